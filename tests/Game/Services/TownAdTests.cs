/*
 * Plays visits to the town through a Playthrough and checks when the interstitial countdown
 * starts, how it ends and when it must stay away. Arrive fixes the ad mode, the bricks and the
 * guide flag before the town is entered, so a test begins with its conditions in force. The tests
 * then let frames run and read the ads manager, the town's controls and the player's record.
 * Durations are those that RunUntil returns.
 */
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;
using Plowtown.Tools.Driving;
using static Plowtown.Tools.Driving.TownVisit;

namespace Plowtown.Tests.Game.Services;

public sealed class TownAdTests
{
    private static bool HasControls => Town.controlPanel.IsActive && Town.joyStick.IsActive;

    private static AdsManager Ads => AdsManager.Instance;

    [Theory]
    [InlineData(AdMode.Placeholder, 20)]
    [InlineData(AdMode.Failing, 0)]
    public void An_idle_town_counts_down_to_an_ad_and_gets_its_controls_back(AdMode mode, int coins)
    {
        using var play = Arrive(mode);
        var before = play.Record.totalMoney.ToInt();

        // Starts from what the timer already shows on arrival, so that this and the seconds played
        // until the countdown add up to 25.
        var counted = Ads.interstitialShownTime;
        counted += play.RunUntil(() => play.IsVisible("AdCountdown"), withinSeconds: 30);
        Assert.Equal(25, counted, tolerance: 0.1f);
        // Two frames put the checks just inside the first digit's second; each later check comes
        // one second on.
        play.RunFrames(2);
        foreach (var digit in (string[])["3", "2", "1"])
        {
            Assert.Equal(digit, play.TextOf("AdCountdown/Digit"));
            Assert.False(HasControls || play.IsAdShowing);
            play.RunSeconds(1);
        }

        // A failing ad shows nothing to watch, so the controls must return by themselves and
        // without the 20 coins.
        if (mode == AdMode.Placeholder)
        {
            play.WatchAd();
        }

        play.RunUntil(() => HasControls, withinSeconds: 0.1f);
        Assert.Equal(before + coins, play.Record.totalMoney.ToInt());
        Assert.True(Ads.interstitialShownTime < 0.2f && !UiManager.IsInterstitialShow);
    }

    [Fact]
    public void A_countdown_whose_ad_has_gone_meanwhile_gives_the_controls_back()
    {
        using var play = Arrive(AdMode.None);

        // Takes the controls away by hand and starts the timer directly, with no ad to follow its
        // three seconds.
        Town.controlPanel.SetActive(false);
        Ads.adsTimer.ShowTimer();

        Assert.InRange(play.RunUntil(() => HasControls), 3, 3.1f);
    }

    [Theory]
    [InlineData(AdMode.None, 0, false)]
    [InlineData(AdMode.Placeholder, 5, false)]
    [InlineData(AdMode.Placeholder, 0, true)]
    public void No_countdown_comes_without_an_ad_with_bricks_to_pour_or_for_an_ad_free_player(
        AdMode mode, int bricks, bool isAdFree)
    {
        using var play = Arrive(mode, bricks);
        play.Record.adFreeSecond = isAdFree;
        play.FrameEnded += () => Assert.False(Ads.isInterstitialShowing);

        // Runs past the 25 seconds after which a countdown would be due, while the handler above
        // checks each frame.
        play.RunSeconds(27);
    }

    [Fact]
    public void The_brick_pile_ad_gives_a_hundred_bricks()
    {
        using var play = Arrive(AdMode.Placeholder);

        play.WalkTo(3.7f, 4);
        play.TapWhenReady("GetExtra/Watch");
        play.WatchAd();
        play.RunSeconds(0.5f);

        Assert.Equal(100, BricksHeld);
    }

    private static Playthrough Arrive(AdMode mode, int bricks = 0)
    {
        var play = new Playthrough(settings: new() { Ads = new() { Mode = mode } });
        play.Record.totalBricks = new(bricks);
        play.Record.buildingcircleGuide = true;
        play.EnterTown();
        return play;
    }
}
