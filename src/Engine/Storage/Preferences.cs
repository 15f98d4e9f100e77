namespace Plowtown.Engine.Storage;

/// <summary>
/// Small values kept between launches. They are written at the end of every frame that changed one, and by
/// <see cref="Save"/>; what <see cref="SaveBefore"/> registers is saved first each time. A key that holds another
/// type reads as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences";

    private static PreferenceStore Store => App.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Writes pending changes now, after what <see cref="SaveBefore"/> registered. A purchase calls it between what it
    /// gives and what it takes, so that a kill between the two files leaves the player ahead rather than behind.
    /// </summary>
    public static void Save() => Store.SaveIfChanged();

    /// <summary>
    /// Registers what is saved, if it has changed, whenever the preferences are saved (at the end of every frame
    /// too), and before them: the game's own record, so that what the preferences remember of a grant is never on
    /// disk without what the grant paid. One at a time; it lasts for the launch.
    /// </summary>
    public static void SaveBefore(Action saveIfChanged) => Store.SaveFirst = saveIfChanged;
}
