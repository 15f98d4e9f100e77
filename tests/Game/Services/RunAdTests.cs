/*
 * Follows one level through a crash, a retry and a win with the multiplier ad, then checks the
 * coins and the order of the reported events. The steps build on one another: the retry brings an
 * interstitial, the first reward ad is broken off, and the second is watched to its end.
 */
using Plowtown.Desktop.Services.Analytics;
using Plowtown.Game.Run.Flow;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Services;

public sealed class RunAdTests
{
    [Fact]
    public void A_level_that_is_lost_and_then_won_with_the_multiplier_is_reported_in_order()
    {
        const string interstitial = """{"ad_type": "interstitial", "placement": ""}""";
        const string multiplier = """{"ad_type": "rewarded", "placement": "MultiplierReward"}""";
        using var play = new Playthrough().StartLevel(2);

        GameOverOnHit.Crash(play.Vehicle);
        play.TapWhenReady("GameOver/Retry");
        play.WatchAd();
        play.TapPlay();
        play.DriveUntil(() => play.IsVisible("LevelComplete"));
        var coins = play.Record.totalMoney.ToInt();

        play.TapWhenReady("LevelComplete/Claim");
        // Closing early pays nothing and leaves the claim open, so it can be tapped again.
        play.CloseAd();
        play.TapWhenReady("LevelComplete/Claim");
        var arrow = Scene.Require<MultiplierRewardSystem>();
        // Taken while the ad is up, to show that the arrow stands still until the reward is worked
        // out.
        var (place, slot) = (arrow.arrow.ScreenPoint, arrow.GetNearestSlotIndex());
        Assert.Equal(coins, play.Record.totalMoney.ToInt());
        play.WatchAd();

        Assert.Equal(place, arrow.arrow.ScreenPoint);
        play.RunUntil(() => play.Record.levelNo == 2);
        // The reward is 50 times the multiplier pointed at, so a multiplier of 3 pays 150.
        Assert.Equal(coins + 50 * arrow.multipliers[slot], play.Record.totalMoney.ToInt());
        // Two starts but one completion are expected, and level_complete comes before the
        // completion because the reward ends the level first.
        Assert.Equal(
            [
                """level_start {"level": "2"}""",
                """level_failed {"level": "2"}""",
                $"interstitial_ad_started {interstitial}",
                """level_start {"level": "2"}""",
                $"rewarded_ad_started {multiplier}",
                $"rewarded_ad_started {multiplier}",
                """level_complete {"level": "2"}""",
                $"rewarded_ad_completed {multiplier}",
            ],
            play.Events(FileMetrics.FileName).Where(line => !line.Contains("_loaded") && !line.Contains("revenue")));
        // Keeps the lines whose whole parameter text is placement 2, then compares just their
        // names.
        Assert.Equal(
            ["level_start", "level_failed", "level_start", "level_up"],
            play.Events(FileAnalytics.FileName).Where(line => line.EndsWith(""" {"placement":2}"""))
                .Select(line => line.Split(' ')[0]));
    }
}
