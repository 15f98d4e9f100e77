using Plowtown.Game.Base.Building;
using Plowtown.Game.Core;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Services;

/// <remarks>
/// While the base has nothing to build: so long of counting, a short wait, the countdown, then the ad.
/// </remarks>
public sealed partial class AdsManager
{
    private const float CountSeconds = 20;
    private const float WaitSeconds = 5;

    /// <summary>Seconds counted toward the next timed interstitial.</summary>
    public float interstitialShownTime;

    /// <summary>The count at which it falls due.</summary>
    public float currentInterstitialShownTime = CountSeconds;

    /// <summary>The countdown has begun, and its interstitial has not closed yet.</summary>
    public bool isInterstitialShowing;

    /// <summary>Seconds waited since the count fell due. A reset of the count leaves them.</summary>
    private float waitTime;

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
        if (Scene.Find<BrickBuildingManager>() is { } town)
        {
            town.controlPanel.SetActive(true);
            town.ShowProperties();
        }
    }

    protected override void OnLateFrame()
    {
        if (Scene.ActiveIndex != GameScenes.Base || isInterstitialShowing || gameManager.gameData.IsAdFree()
            || Scene.Find<BrickBuildingManager>() is not { isInterstitial: true } town)
        {
            return;
        }

        interstitialShownTime += Clock.Delta;
        if (interstitialShownTime <= currentInterstitialShownTime)
        {
            return;
        }

        if (!mediationNetwork.IsInterstitialLoaded())
        {
            ResetInterstitialTimer();
        }
        else if (UiManager.IsStackEmpty && (waitTime += Clock.Delta) >= WaitSeconds)
        {
            BeginCountdown(town);
        }
    }

    private void BeginCountdown(BrickBuildingManager town)
    {
        adsTimer.ShowTimer();
        town.controlPanel.SetActive(false);
        town.HidePlayerProperties();
        waitTime = 0;
        isInterstitialShowing = true;
    }
}
