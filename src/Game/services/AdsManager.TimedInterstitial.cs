using Plowtown.Game.Ui;

namespace Plowtown.Game.Services;

/// <remarks>While the base has nothing to build: so long of counting, a short wait, the countdown, then the ad.</remarks>
public sealed partial class AdsManager
{
    private const float CountSeconds = 20;

    /// <summary>Seconds counted toward the next timed interstitial.</summary>
    public float interstitialShownTime;

    /// <summary>The count at which it falls due.</summary>
    public float currentInterstitialShownTime = CountSeconds;

    /// <summary>The countdown has begun, and its interstitial has not closed yet.</summary>
    public bool isInterstitialShowing;

    public void ResetInterstitialTimer()
    {
        adsTimer.ResetTimer();
        interstitialShownTime = 0;
        currentInterstitialShownTime = CountSeconds;
        isInterstitialShowing = false;
    }

    /// <summary>An interstitial has closed, or could not be shown: play goes on and the count starts again.</summary>
    internal void EndInterstitial()
    {
        UiManager.IsInterstitialShow = false;
        ResetInterstitialTimer();
    }
}
