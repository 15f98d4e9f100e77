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
        var record = Read<GameData>(GameManager.RecordFile);
        var built = Read<PreferenceRecord>(Preferences.FileName).Values
            .Where(entry => entry.Key.StartsWith(BuildingSaveSystem.KeyPrefix, StringComparison.Ordinal))
            .Sum(entry => JsonElement.Parse((string)entry.Value)
                .GetProperty(nameof(BuildingFillData.filledCount)).GetInt32());
        return new(record.levelNo + 1, record.totalMoney.ToInt(), record.totalBricks.ToInt(), built);

        T Read<T>(string name) where T : class =>
            new SafeFile(directory, name).Read(RecordFormat.Read<T>)
            ?? throw new InvalidDataException($"{directory} holds no readable {name}.");
    }
}
