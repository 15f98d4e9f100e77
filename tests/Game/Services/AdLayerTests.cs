/*
 * Checks the ad layer on the one-button stage from AdStage: when a reward is paid, what stands
 * still during an ad, and how failed loads are retried. Tapping "Watch" opens a rewarded ad, which
 * WatchAd sees through and CloseAd breaks off. The ad settings choose between working, failing and
 * missing ads, and the wheel's event counts the rewards.
 */
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Core;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Tests.Game.Services;

public sealed class AdLayerTests
{
    [Fact]
    public void Only_ads_watched_to_their_end_pay_and_the_button_always_comes_back()
    {
        using var play = AdStage.Launch();
        var spins = 0;
        Observer.spinWheel += () => spins++;

        play.TapWhenReady("Watch");
        play.CloseAd();
        Assert.Equal(0, spins);
        Assert.False(UiManager.IsRewardedShow);

        for (var watched = 1; watched <= 3; watched++)
        {
            // The short limit shows that the next ad is ready soon after the last one, whether
            // that was closed or watched.
            play.TapWhenReady("Watch", withinSeconds: 0.2f);
            play.WatchAd();
            Assert.Equal(watched, spins);
        }
    }

    [Fact]
    public void The_game_stands_still_under_an_ad()
    {
        using var play = AdStage.Launch();
        play.Tap("Watch");
        var hasRun = false;
        // Even a delay of 0 needs a frame to run, so the callback shows whether frames pass under
        // the ad.
        AdsManager.Instance.AfterRealTime(0, () => hasRun = true);
        var before = (Clock.Now, Clock.RealNow);
        Assert.False(play.CanTap("Watch"));

        play.WatchAd();

        // Neither the game clock nor the real-time clock may advance while the ad is up.
        Assert.Equal(before, (Clock.Now, Clock.RealNow));
        Assert.False(hasRun);
        play.RunFrames();
        Assert.True(hasRun);
    }

    [Fact]
    public void An_ad_that_fails_to_display_pays_nothing_and_is_loaded_again()
    {
        using var play = AdStage.Launch(new AdSettings { Mode = AdMode.Failing });
        Observer.spinWheel += () => Assert.Fail("The reward was paid.");

        play.Tap("Watch");

        // After the failure no ad is up and the shown flag is cleared, but the button stays off
        // until another ad has loaded.
        Assert.False(play.IsAdShowing || play.CanTap("Watch") || UiManager.IsRewardedShow);
        play.RunUntil(() => play.CanTap("Watch"), withinSeconds: 0.2f);
    }

    [Fact]
    public void With_no_ads_the_button_is_grey_and_loads_back_off()
    {
        using var play = AdStage.Launch(new AdSettings { Mode = AdMode.None });
        // Seeded with 0 so that the first gap is measured from the start of the clock.
        List<float> failures = [0];
        AdsManager.OnRvLoaded += _ => failures.Add(Clock.Now);

        // The expected gaps add up to 94 seconds, so 100 leaves room for six retries and not for a
        // seventh.
        play.RunSeconds(100);
        AdsManager.Instance.ShowInterstitialAds();
        play.RunFrames(2);

        // Each failure is paired with the next and the gap rounded to whole seconds: the wait
        // doubles from 2 and stays at 32.
        Assert.Equal([2, 4, 8, 16, 32, 32], failures.Zip(failures.Skip(1), (last, next) => (int)(next - last + 0.5f)));
        Assert.False(play.CanTap("Watch") || play.IsAdShowing);
    }

    [Fact]
    public void Banner_and_rectangle_leave_the_game_running_and_an_app_open_ad_covers_it()
    {
        using var play = AdStage.Launch();
        var ads = AdsManager.Instance;

        ads.ShowBanner();
        ads.ShowMediumRec();
        play.RunFrames();
        Assert.True(play.IsVisible("Banner") && play.IsVisible("Rectangle") && !play.IsAdShowing);

        ads.HideBanner();
        ads.HideMediumRec();
        ads.ShowAppOpenAdd();
        play.RunFrames();
        Assert.False(play.IsVisible("Banner") || play.IsVisible("Rectangle"));
        Assert.Equal("App-open ad", play.TextOf("AdCard/Kind"));
    }
}
