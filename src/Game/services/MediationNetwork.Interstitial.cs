/*
 * Keeps one interstitial loaded and pays the player when one closes outside the run.
 * InitInterstitial registers the callbacks and then starts the first load; later loads follow from
 * a failed load, a failed display or a close. Failed loads go through Retry, which spaces them by
 * the count in _retryAttempt1.
 */
using Plowtown.Game.Base.Building;
using Plowtown.Game.Core;

namespace Plowtown.Game.Services;

public sealed partial class MediationNetwork
{
    /// <summary>Paid when one closes outside the run.</summary>
    public const int CoinsForAnInterstitial = 20;

    /// <summary>
    /// Caps the wait between attempts at 1 &lt;&lt; 6 = 64 seconds, from the sixth failure in a row
    /// on.
    /// </summary>
    private const int LastInterstitialRetryStep = 6;

    /// <summary>Failures since an interstitial last loaded.</summary>
    private int _retryAttempt1;

    public override void LoadInterstitialAds() => Service.Load(AdFormat.Interstitial, AdsIds.interstitialId);

    public override bool IsInterstitialLoaded() => Service.IsReady(AdFormat.Interstitial);

    public override void ShowInterstitialAds() => ShowIfReady(AdFormat.Interstitial);

    private void InitInterstitial()
    {
        // The listener is set before the first load, so that the load's outcome finds its handlers
        // in place.
        Service.Listen(AdFormat.Interstitial, new AdListener
        {
            Loaded = OnInterstitialLoaded,
            LoadFailed = _ => Retry(LoadInterstitialAds, ++_retryAttempt1, LastInterstitialRetryStep),
            Displayed = () => AnalyticEvents.Instance.LogOnAddStarted(AdTypes.Interstitial, ""),
            DisplayFailed = _ => ReplaceInterstitial(),
            Clicked = OnAdClicked,
            RevenuePaid = OnRewardedAdRevenuePaidEvent,
            Hidden = OnInterstitialHidden,
        });
        LoadInterstitialAds();
    }

    private void OnInterstitialLoaded()
    {
        _retryAttempt1 = 0;
        AnalyticEvents.Instance.LogOnAddLoaded(AdTypes.Interstitial, "");
    }

    private void OnInterstitialHidden()
    {
        ReplaceInterstitial();
        if (Scene.ActiveIndex != GameScenes.Run)
        {
            Observer.OnMoneyUpdated(new Money(CoinsForAnInterstitial));
            // The money is already credited here, so a scene without a BrickBuildingManager loses
            // only the flight of bricks.
            Scene.Find<BrickBuildingManager>()?.moveAbleBricks.SetActive(true);
            Observer.MoneyUpdateUi();
        }
    }

    /// <summary>
    /// Serves both a close and a failed display, so AdsManager hears of the end either way.
    /// </summary>
    private void ReplaceInterstitial()
    {
        AdsManager.Instance.EndInterstitial();
        LoadInterstitialAds();
    }
}
