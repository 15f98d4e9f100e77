/*
 * Sends each milestone to Analytics and Metrics through LogCount or LogAd, which build the
 * differing payloads. The instance stays across scenes and runs one loop that counts play periods,
 * loaded from preferences on enable and stored on disable. Remote values are started before that
 * loop, and the social platform is activated at launch and on each return to the app.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.GameHandlers;

namespace Plowtown.Game.Services;

/// <summary>
/// Reports the game's milestones and its play time to both analytics services, and starts the remote values.
/// </summary>
public sealed class AnalyticEvents : AbstractSingleton<AnalyticEvents>
{
    private const float PlayPeriodSeconds = 3 * 60;
    private const string Placement = "placement";

    /// <summary>The preference key of <see cref="userPlayTime"/>.</summary>
    public required string userPlayTimeKey;

    /// <summary>Play periods so far, over all launches.</summary>
    public int userPlayTime;

    private static PlatformServices Services => PlatformServices.Current;

    // Levels and buildings are counted from 1.
    public void LevelStartEvent(int level) => LogCount("level_start", "level", level);

    public void LevelEventFailed(int level) => LogCount("level_failed", "level", level);

    /// <summary>
    /// The two services get different names for this event: level_up in Analytics, level_complete
    /// in Metrics.
    /// </summary>
    public void LogLevelCompleteEvent(int level) => LogCount("level_up", "level", level, metricsName: "level_complete");

    public void BuildingStartEvent(int building) => LogCount("building_start", "building", building);

    public void BuildingEndEvent(int building) => LogCount("building_end", "building", building);

    public void LogOnAddLoaded(string adType, string adName) => LogAd("loaded", adType, adName);

    public void LogOnAddStarted(string adType, string adName) => LogAd("started", adType, adName);

    public void LogOnAddCompleted(string adType, string adName) => LogAd("completed", adType, adName);

    public void LogOnInterstitialShown()
    {
        Services.Analytics.LogEvent("on_interstitial_shown");
        Services.Metrics.ReportEvent(AdTypes.Interstitial);
    }

    public void ShowAmEvents(string key, string value)
    {
        Log.Info($"{key}-{value}");
        Services.Metrics.ReportEvent(key, value);
    }

    public void GetData() => userPlayTime = Preferences.GetInt(userPlayTimeKey);

    public void SaveData() => Preferences.SetInt(userPlayTimeKey, userPlayTime);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call can destroy this instance, which must then neither be kept nor start the
        // platform.
        if (!IsDestroyed)
        {
            // Levels are shorter than a play period, so a count that began anew in each scene would never rise.
            Object.KeepAcrossScenes();
            StartSocialPlatform();
        }
    }

    protected override void OnEnable() => GetData();

    protected override async void OnFirstFrame()
    {
        await StartRemoteValues();
        GetData();
        while (Object.IsActiveSelf)
        {
            // A period counts only when it has run in full; one cut short by quitting adds
            // nothing.
            await Delay(PlayPeriodSeconds);
            // Raised before it is sent: with 4 periods stored, the first event comes after 180
            // seconds and reports 5. The new count stays in memory until SaveData runs.
            LogCount("user_play_time", "user_play_time", ++userPlayTime);
        }
    }

    protected override void OnDisable() => SaveData();

    protected override void OnAppPause(bool isPaused)
    {
        if (!isPaused)
        {
            StartSocialPlatform();
        }
    }

    private static async void StartSocialPlatform()
    {
        // Resuming calls this method again, so initialisation is skipped once done, while
        // ActivateApp is still reported.
        if (!Services.Social.IsInitialized)
        {
            await Services.Social.InitializeAsync();
        }

        Services.Social.ActivateApp();
    }

    private static async Task StartRemoteValues()
    {
        if (await Services.Analytics.CheckDependenciesAsync() == DependencyStatus.Available)
        {
            AbTestData.Instance.FetchRemoteConfigValues();
        }
        else
        {
            // Without the service nothing can be fetched, so the fallback values are applied
            // instead.
            AbTestData.Instance.ApplyingFailOverValues();
            Log.Error("❌ The analytics service's dependencies were not resolved.");
        }
    }

    /// <summary>
    /// LevelStartEvent(3) sends level_start with placement 3 to Analytics, and level_start with
    /// {"level": "3"} to Metrics. The field name reaches only Metrics.
    /// </summary>
    private void LogCount(string name, string field, int count, string? metricsName = null)
    {
        Services.Analytics.LogEvent(name, new EventParameter(Placement, count));
        ShowAmEvents(metricsName ?? name, $$"""{"{{field}}": "{{count}}"}""");
    }

    private void LogAd(string milestone, string adType, string adName)
    {
        // The type leads the name: a rewarded ad that has loaded gives rewarded_ad_loaded.
        var name = $"{adType}_ad_{milestone}";
        Services.Analytics.LogEvent(name, new EventParameter(Placement, adName));
        ShowAmEvents(name, $$"""{"ad_type": "{{adType}}", "{{Placement}}": "{{adName}}"}""");
    }
}
