using MessagePack;

namespace Plowtown.Game.Core.GameHandlers;

/// <summary>The values that can be changed without a new build. A new record holds none of them.</summary>
[MessagePackObject(true)]
public sealed class GameData
{
    // The two tables, as JSON.
    public string? levelData;
    public string? hurdleData;

    // Seconds, as decimal text.
    public string? bombBlastBoosterTimer;
    public string? capacityBoosterTimer;
    public string? shieldBoosterTimer;
    public string? goldenBlockBoosterTimer;
    public string? magnetBoosterTimer;

    public static GameData WithDefaultValues()
    {
        var record = new GameData();
        record.AssignDefaultValues();
        return record;
    }

    public void AssignDefaultValues() => Assign(key => RemoteKeys.Defaults[key]);

    /// <summary>Fills every field with the value of its remote key.</summary>
    public void Assign(Func<string, string> valueOf)
    {
        levelData = valueOf(RemoteKeys.Levels);
        hurdleData = valueOf(RemoteKeys.Hurdles);
        capacityBoosterTimer = valueOf(RemoteKeys.CapacitySeconds);
        goldenBlockBoosterTimer = valueOf(RemoteKeys.GoldenBlockSeconds);
        magnetBoosterTimer = valueOf(RemoteKeys.MagnetSeconds);
        bombBlastBoosterTimer = valueOf(RemoteKeys.BombBlastSeconds);
        shieldBoosterTimer = valueOf(RemoteKeys.ShieldSeconds);
    }
}
