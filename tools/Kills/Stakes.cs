using Plowtown.Game.Core.Managers;
using Plowtown.Game.Menus.Daily;
using Plowtown.Game.Menus.Wheel;
using Plowtown.Tools.Driving;
using static Plowtown.Game.Base.Building.BrickBuildingManager;

namespace Plowtown.Tools.Kills;

/// <summary>
/// What the player holds, as the two files of a data folder say: the record's amounts by name, and the preferences
/// that stand for something given or paid for, by key. Nothing else in them is anything a kill could take.
/// </summary>
public sealed record Stakes(SortedDictionary<string, long> Record, SortedDictionary<string, string> Preferences)
{
    public const string Coins = "coins", Gems = "gems", BricksHeld = "bricks held", Level = "level";
    public const string ChosenSkin = "chosen skin";
    public const string BuildingKey = BuildingSaveSystem.KeyPrefix;

    /// <summary>The keys, or the beginnings of keys, of the preferences that are stakes.</summary>
    private static readonly string[] PreferenceStakes =
    [
        DailyRewardManager.CurrentDayKey, "RewardClaimed_Day", SpinWheelController.FREE_SPIN_USED_KEY,
        "HasDeducted_VehicleSkin", "Decoration_", BuildingSaveSystem.KeyPrefix,
    ];

    /// <summary>Whether a stake of the record counts something, rather than naming a level or a skin.</summary>
    public static bool IsAmount(string name) => name is not (Level or ChosenSkin);

    /// <summary>The bricks that stand in buildings, over all of them.</summary>
    public long BricksBuilt => Preferences.Where(entry => entry.Key.StartsWith(BuildingKey))
        .Sum(entry => long.Parse(entry.Value));

    public static Stakes In(string directory)
    {
        var record = SavedProgress.Read<GameData>(directory, GameManager.RecordFile);
        var preferences = SavedProgress.Read<PreferenceRecord>(directory, Engine.Storage.Preferences.FileName).Values
            .Where(entry => Array.Exists(PreferenceStakes, key => entry.Key.StartsWith(key, StringComparison.Ordinal)))
            .ToDictionary(entry => entry.Key, entry => Shown(entry.Key, entry.Value));
        return new(
            new()
            {
                [Coins] = record.totalMoney.ToInt(),
                [Gems] = record.totalGems.ToInt(),
                [BricksHeld] = record.totalBricks.ToInt(),
                ["tickets"] = record.totalSkipAddTickets.ToInt(),
                [Level] = record.levelNo + 1,
                [ChosenSkin] = record.playerUpgradeIndex,
                ["magnet boosters"] = record.magneticBoosterCount,
                ["bomb boosters"] = record.blastBoosterCount,
                ["capacity boosters"] = record.capacityBoosterCount,
                ["shield boosters"] = record.shieldBoosterCount,
                ["golden-block boosters"] = record.goldenBlocksBoosterCount,
            },
            new(preferences));
    }

    /// <summary>A building's state is held as its count of filled slots, the only part of it that is owned.</summary>
    private static string Shown(string key, object value) =>
        key.StartsWith(BuildingKey) ? $"{SavedProgress.FilledSlots(value)}" : $"{value}";
}
