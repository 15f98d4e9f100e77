namespace Plowtown.Game.Core.GameHandlers;

/// <summary>The keys of the remote configuration, and what each is worth when the server does not define it.</summary>
public static class RemoteKeys
{
    public const string Levels = "levelData";
    public const string Hurdles = "hurdleData";
    public const string BombBlastSeconds = "bombblastboostertimer";
    public const string CapacitySeconds = "capacityboostertimer";
    public const string GoldenBlockSeconds = "goldenblockboostertimer";
    public const string MagnetSeconds = "magnetboostertimer";
    public const string ShieldSeconds = "shieldboostertimer";

    public static IReadOnlyDictionary<string, string> Defaults { get; } = new Dictionary<string, string>
    {
        [Levels] = "",
        [Hurdles] = "",
        [BombBlastSeconds] = "15",
        [CapacitySeconds] = "20",
        [GoldenBlockSeconds] = "15",
        [MagnetSeconds] = "20",
        [ShieldSeconds] = "20",
    };
}
