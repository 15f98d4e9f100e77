/*
 * Keeps one GameData record up to date across scenes. OnCreate loads the record saved earlier;
 * FetchRemoteConfigValues then sets the defaults, fetches, and ends in either
 * ApplyRemoteConfigValues or ApplyingFailOverValues. Both set LoadingHandler.AbLoaded, for which
 * the boot scene waits. The record is saved when the component is disabled and when the app pauses
 * or loses focus.
 */
using Plowtown.Game.Core.Saving;

namespace Plowtown.Game.Core.GameHandlers;

/// <summary>
/// Holds the remote values for the life of the app: fetches them, falls back on the built-in tables, and keeps the
/// last ones for the next launch.
/// </summary>
public sealed class AbTestData : Component
{
    public const string RecordFile = "remoteData";

    public static AbTestData Instance = null!;

    private GameData gameData = new();

    public GameData GameData => gameData;

    private static IRemoteConfig Service => PlatformServices.Current.RemoteConfig;

    /// <summary>Returns at once; the values change in a later frame.</summary>
    public async void FetchRemoteConfigValues()
    {
        // The defaults go in before the fetch, so that keys the server leaves out have a value. A
        // failure here is swallowed and the fetch still runs.
        await Finished(Service.SetDefaultsAsync(RemoteKeys.Defaults));
        await FetchDataAsync();
    }

    public async Task FetchDataAsync()
    {
        Log.Info("📡 Fetching the remote configuration.");
        // A cache age of zero asks for fresh values instead of accepting ones fetched earlier.
        var fetch = Service.FetchAsync(cacheAge: TimeSpan.Zero);
        await Finished(fetch);
        await FetchComplete(fetch);
    }

    public async Task FetchComplete(Task fetchTask)
    {
        // The task's state only chooses the log line; LastFetchStatus below decides which values
        // are used.
        if (fetchTask.IsCompletedSuccessfully)
        {
            Log.Info("📡 The remote configuration fetch has ended.");
        }
        else
        {
            Log.Warning("⚠️ The remote configuration fetch failed or is incomplete.");
        }

        if (Service.LastFetchStatus != FetchStatus.Success)
        {
            Log.Warning($"⚠️ Fetch failed: {Service.LastFetchFailure}");
            ApplyingFailOverValues();
            return;
        }

        // Fetched values take effect on activation, so this must end before
        // ApplyRemoteConfigValues reads them.
        await Finished(Service.ActivateAsync());
        Log.Info("✅ Remote Config Activated.");
        ApplyRemoteConfigValues();
    }

    public void ApplyRemoteConfigValues()
    {
        gameData.Assign(Service.GetString);
        LoadingHandler.AbLoaded = true;
    }

    public void ApplyingFailOverValues()
    {
        // This replaces the record, whereas ApplyRemoteConfigValues fills the existing one. A
        // reference taken from GameData earlier therefore keeps the old values.
        gameData = GameData.WithDefaultValues();
        try
        {
            // A missing table gives empty text and no exception. If the second load throws, the
            // first table stays in place.
            gameData.levelData = LoadTable("Levels");
            gameData.hurdleData = LoadTable("Hurdles");
        }
        catch (Exception exception)
        {
            Log.Error($"❌ Failed to load fallback data: {exception.Message}");
        }

        // Set even when the tables failed to load, because LoadingHandler would otherwise wait
        // forever if the flag was cleared.
        LoadingHandler.AbLoaded = true;
    }

    public void SaveData() => SaveSystem.SaveData(gameData, RecordFile, keepCopy: false);

    public void GetData() => gameData = SaveSystem.LoadData<GameData>(RecordFile) ?? GameData.WithDefaultValues();

    protected override void OnCreate()
    {
        // The claim comes first, so an instance that fails it loads nothing. Without a saved
        // record, the fields stay null until a fetch ends.
        if (Singletons.ClaimAcrossScenes(this, ref Instance!) && SaveSystem.HasData(RecordFile))
        {
            GetData();
        }
    }

    protected override void OnDisable() => SaveData();

    protected override void OnAppFocus(bool hasFocus) => OnAppPause(!hasFocus);

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            SaveData();
        }
    }

    /// <summary>Waits for a task to end in any state, and goes on on the main thread.</summary>
    private static async Task Finished(Task task) => await task.ConfigureAwait(
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);

    private static string LoadTable(string name)
    {
        var text = App.Current.Game.LoadText($"Data/{name}");
        if (text is null)
        {
            Log.Warning($"⚠️ {name}.json not found in Resources/Data");
        }

        return text ?? "";
    }
}
