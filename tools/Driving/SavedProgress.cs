using System.Text.Json;
using Plowtown.Game.Core.Managers;
using static Plowtown.Game.Base.Building.BrickBuildingManager;

namespace Plowtown.Tools.Driving;

/// <summary>What the files in a data folder say, read without launching the game.</summary>
/// <param name="Level">Counted from 1.</param>
public sealed record SavedProgress(int Level, int Coins, int BricksHeld, int BricksBuilt)
{
    public static SavedProgress In(string directory)
    {
        var record = Read<GameData>(directory, GameManager.RecordFile);
        var built = Read<PreferenceRecord>(directory, Preferences.FileName).Values
            .Where(entry => entry.Key.StartsWith(BuildingSaveSystem.KeyPrefix, StringComparison.Ordinal))
            .Sum(entry => FilledSlots(entry.Value));
        return new(record.levelNo + 1, record.totalMoney.ToInt(), record.totalBricks.ToInt(), built);
    }

    /// <summary>One of the two files, or else its spare copy.</summary>
    public static T Read<T>(string directory, string name) where T : class =>
        new SafeFile(directory, name).Read(RecordFormat.Read<T>)
        ?? throw new InvalidDataException($"{directory} holds no readable {name}.");

    /// <summary>The filled slots that a building's saved state holds.</summary>
    public static int FilledSlots(object state) =>
        JsonElement.Parse((string)state).GetProperty(nameof(BuildingFillData.filledCount)).GetInt32();
}
