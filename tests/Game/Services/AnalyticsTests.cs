/*
 * Checks what the three event files receive when ads are shown and time is played, and that the
 * game manages without analytics. Each test acts on the AdStage scene and reads a file back
 * through Events, which keeps the order of the lines. Expected lines are compared as text, so
 * spacing, number format and order all count.
 */
using Plowtown.Desktop.Services.Analytics;
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Core.GameHandlers;

namespace Plowtown.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_watched_ad_is_reported_to_all_three_services_without_any_key()
    {
        // The two services format parameters differently: this text has a space after each colon,
        // the impression below has none.
        const string spin = """{"ad_type": "rewarded", "placement": "SpinWheel"}""";
        const string impression = """{"ad_platform":"Placeholder","ad_source":"Placeholder","ad_unit_name":"unit","""
            + """
              "ad_format":"Rewarded","value":0.25,"currency":"USD"}
              """;
        using var play = AdStage.Launch(new AdSettings { Revenue = 0.25, Units = new() { Rewarded = "unit" } });

        play.Tap("Watch");
        play.WatchAd();

        // The impression lines stand between start and completion, so revenue is reported when the
        // ad is displayed, not when it has been watched.
        Assert.Equal(
            [
                """rewarded_ad_loaded {"placement":"SpinWheel"}""",
                """interstitial_ad_loaded {"placement":""}""",
                """rewarded_ad_started {"placement":"SpinWheel"}""",
                $"ad_impression_max {impression}",
                $"ad_impression {impression}",
                $"ad_revenue {impression}",
                """rewarded_ad_completed {"placement":"SpinWheel"}""",
            ],
            play.Events(FileAnalytics.FileName));
        Assert.Equal(
            [
                $"rewarded_ad_loaded {spin}",
                """interstitial_ad_loaded {"ad_type": "interstitial", "placement": ""}""",
                $"rewarded_ad_started {spin}",
                "ad_revenue \"amount\":0.25,\"currency\":\"USD\"",
                $"rewarded_ad_completed {spin}",
            ],
            play.Events(FileMetrics.FileName));
        // The second activation comes with the end of the ad; the next test, which leaves its ad
        // open, expects just one.
        Assert.Equal(
            [
                "app_activated",
                "ad_impression \"valueToSum\":0.25",
                """ad_impression "valueToSum":0.25,{"item_count":1,"content_type":"Rewarded","content_id":"unit","""
                    + "\"currency\":\"USD\",\"success\":true}",
                "app_activated",
            ],
            play.Events(FileSocialPlatform.FileName));

        // Joins the text of the files directly in the data directory with the log, so a key that
        // leaked into either is found.
        var written = string.Concat(Directory.GetFiles(play.SettledDataDirectory()).Select(File.ReadAllText))
            + string.Concat(play.Logged);
        Assert.DoesNotContain(play.Settings.Ads.Key, written);
        Assert.DoesNotContain(play.Settings.MetricsKey, written);
    }

    [Fact]
    public void A_negligible_revenue_is_kept_from_the_social_platform()
    {
        using var play = AdStage.Launch(new AdSettings { Revenue = 0.0000005 });

        // The tap is enough, since revenue is reported before the ad is watched to its end.
        play.Tap("Watch");

        // The metrics file still gets the tiny amount, which shows that it was reported and held
        // back from the social platform alone.
        Assert.Contains(play.Events(FileMetrics.FileName), line => line.StartsWith("ad_revenue"));
        Assert.Equal(["app_activated"], play.Events(FileSocialPlatform.FileName));
    }

    [Fact]
    public void Play_time_adds_up_over_launches()
    {
        using var play = AdStage.Launch();

        // Just over three minutes earns one count per launch; the second launch must report 2, so
        // the count outlives the restart.
        play.RunSeconds(181);
        play.Relaunch();
        play.RunSeconds(181);

        Assert.Equal(
            ["""user_play_time {"user_play_time": "1"}""", """user_play_time {"user_play_time": "2"}"""],
            play.Events(FileMetrics.FileName).Where(line => line.StartsWith("user_play_time")));
    }

    [Fact]
    public void Without_the_analytics_service_the_built_in_values_serve()
    {
        // The nested with expressions swap the analytics service and keep the rest of the setup.
        using var play = AdStage.Launch(
            adjustSetup: setup => setup with { Services = setup.Services with { Analytics = new MissingAnalytics() } });

        // The service never becomes available, so this value can come only from the built-in
        // defaults.
        Assert.Equal("20", AbTestData.Instance.GameData.shieldBoosterTimer);
        Assert.False(play.HasLogged("Fetching"));
    }

    /// <summary>
    /// Reports itself unavailable at once and drops the events it is given.
    /// </summary>
    private sealed class MissingAnalytics : IEventAnalytics
    {
        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Unavailable);

        public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) { }
    }
}
