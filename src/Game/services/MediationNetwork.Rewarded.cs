/*
 * Takes a rewarded ad from load to reward. ShowRewardedVideo remembers the button that asked, and
 * OnRewardReceived pays through that button. The ready flag in AdsManager turns true on a load and
 * false on a failed load, a reward, a close or a failed display; the last two also start the next
 * load.
 */
using Plowtown.Game.Ui;

namespace Plowtown.Game.Services;

public sealed partial class MediationNetwork
{
    /// <summary>
    /// Caps the wait between attempts at 1 &lt;&lt; 5 = 32 seconds.
    /// </summary>
    private const int LastRewardedRetryStep = 5;

    /// <summary>Failures since a rewarded ad last loaded.</summary>
    private int _retryAttempt;

    public override void LoadRewardedVideo() => Service.Load(AdFormat.Rewarded, AdsIds.rewardedId);

    public override bool IsRewardedVideoLoaded() => Service.IsReady(AdFormat.Rewarded);

    public override void ShowRewardedVideo(RewardButton myRvButton)
    {
        // The parameter hides the field of the same name, hence "this". It is set before the ad
        // shows because the Displayed and Rewarded callbacks read it.
        this.myRvButton = myRvButton;
        // Runs even when no ad is ready, since ShowIfReady checks that only afterwards.
        AdsManager.Instance.ResetInterstitialTimer();
        ShowIfReady(AdFormat.Rewarded);
    }

    private void InitRewarded()
    {
        Service.Listen(AdFormat.Rewarded, new AdListener
        {
            Loaded = OnRewardedLoaded,
            LoadFailed = _ => OnRewardedLoadFailed(),
            Displayed = () => AnalyticEvents.Instance.LogOnAddStarted(AdTypes.Rewarded, $"{myRvButton?.myRewardType}"),
            DisplayFailed = _ => ReplaceRewarded(),
            Clicked = OnAdClicked,
            RevenuePaid = OnRewardedAdRevenuePaidEvent,
            Rewarded = OnRewardReceived,
            Hidden = OnRewardedHidden,
        });
        LoadRewardedVideo();
    }

    private void OnRewardedLoaded()
    {
        _retryAttempt = 0;
        AdsManager.SetRvLoaded(true);
    }

    private void OnRewardedLoadFailed()
    {
        AdsManager.SetRvLoaded(false);
        Retry(LoadRewardedVideo, ++_retryAttempt, LastRewardedRetryStep);
    }

    private void OnRewardReceived()
    {
        myRvButton?.GiveRewardToUser();
        AdsManager.SetRvLoaded(false);
    }

    private void OnRewardedHidden()
    {
        AdsManager.Instance.ResetInterstitialTimer();
        ReplaceRewarded();
    }

    private void ReplaceRewarded()
    {
        // An ad that was cut short, or never appeared, grants nothing but is over all the same.
        UiManager.IsRewardedShow = false;
        LoadRewardedVideo();
        AdsManager.SetRvLoaded(false);
    }
}
