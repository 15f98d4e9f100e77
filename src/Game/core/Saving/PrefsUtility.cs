/*
 * Stores one flag per name, where an absent key reads as a first launch; HasMark lets GameManager
 * tell that from a stored 1.
 */
namespace Plowtown.Game.Core.Saving;

/// <summary>The first-launch mark.</summary>
public static class PrefsUtility
{
    private const string KeyPrefix = "IsFirstTimeLoaded";

    public static bool HasMark(string name) => Preferences.Has(KeyPrefix + name);

    public static bool IsFirstTimeLoaded(string name) => Preferences.GetInt(KeyPrefix + name, 1) == 1;

    public static void IsFirstTimeLoaded(string name, bool value) =>
        Preferences.SetInt(KeyPrefix + name, value ? 1 : 0);
}
