/*
 * Stores one record per building in the preferences and reads it back into the building. Saving
 * copies the building's fields into a BuildingFillData, and loading copies them back, after which
 * a full set of decorations, saved under separate keys, overrules the record. Both go by the
 * object's name, so names must be unique and renaming an object leaves its state behind.
 */
using System.Text.Json;
using Plowtown.Game.Core.Saving;

namespace Plowtown.Game.Base.Building;

public sealed partial class BrickBuildingManager
{
    /// <summary>The saved state of one building.</summary>
    public sealed class BuildingFillData
    {
        public string buildingId = "";
        public int filledCount;
        public bool isUnlocked;
        public bool isDecorated;
        public bool hasStartedFilling;
    }

    /// <summary>Keeps each building's state in the preferences, under its object's name.</summary>
    public static class BuildingSaveSystem
    {
        /// <summary>
        /// Part of each saved key, so changing it would orphan the states already stored.
        /// </summary>
        public const string KeyPrefix = "Building_";

        public static void SaveBuildingFillState(BuildingFiller building)
        {
            PrefsJsonUtils.Write(KeyOf(building), new BuildingFillData
            {
                buildingId = building.Object.Name,
                filledCount = building.filledCount,
                isUnlocked = building.isUnlocked,
                isDecorated = building.isDecorated,
                hasStartedFilling = building.hasStartedFilling,
            });
            Preferences.Save();
        }

        /// <summary>A building with no readable state keeps the values that it has.</summary>
        public static void LoadBuildingFillState(BuildingFiller building)
        {
            if (Read(KeyOf(building)) is { } saved)
            {
                // Keeps the count within the bricks that the building has: with 80 of them, a
                // saved 100 becomes 80.
                building.filledCount = Math.Clamp(saved.filledCount, 0, building.bricks.Count);
                building.isUnlocked = saved.isUnlocked;
                building.isDecorated = saved.isDecorated;
                building.hasStartedFilling = saved.hasStartedFilling;
            }

            // With nothing left to place, no tap could ever complete the building again.
            if (building.HasAllDecorations)
            {
                building.filledCount = building.bricks.Count;
                building.isUnlocked = building.isDecorated = building.hasStartedFilling = true;
            }
        }

        private static string KeyOf(BuildingFiller building) => KeyPrefix + building.Object.Name;

        /// <summary>
        /// Null stands for both a missing key and malformed JSON, so one broken record does not
        /// stop the loading of other buildings.
        /// </summary>
        private static BuildingFillData? Read(string key)
        {
            try
            {
                return Preferences.Has(key) ? PrefsJsonUtils.Read<BuildingFillData>(key) : null;
            }
            catch (JsonException failure)
            {
                Log.Error($"❌ The saved state {key} cannot be read and is ignored: {failure.Message}");
                return null;
            }
        }
    }
}
