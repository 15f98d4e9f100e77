/*
 * Counts down on the overlay and then hands over to AdsManager. ShowTimer activates the object,
 * OnLateFrame adds up the time, and Finish either shows the interstitial or ends the break at
 * once. AdsManager calls ResetTimer when the break is over, which hides the overlay again.
 */
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Services;

/// <summary>
/// The countdown before a timed interstitial. Its object is the overlay, inactive between countdowns.
/// </summary>
public sealed class AdsTimer : Component
{
    private const float CountdownSeconds = 3;

    public required SceneObject background;

    private GameManager gameManager = null!;
    private float waitTime;
    private bool _isReset;
    private bool _startTimer;

    public float SecondsLeft => MathF.Max(CountdownSeconds - waitTime, 0);

    public void Init() => gameManager = Scene.Require<GameManager>();

    public void ShowTimer()
    {
        Object.SetActive(true);
        waitTime = 0;
        _isReset = false;
        _startTimer = true;
    }

    public void ResetTimer()
    {
        _isReset = true;
        Object.SetActive(false);
        waitTime = 0;
    }

    public void EnableMovement() => UiManager.IsAdsTimerOn = true;

    protected override void OnEnable()
    {
        UiManager.IsAdsTimerOn = false;
        UiManager.IsInterstitialShow = true;
    }

    protected override void OnLateFrame()
    {
        if (gameManager.gameData.IsAdFree())
        {
            return;
        }

        // Time counts only while the UI stack is empty: a countdown at 1.2 seconds pauses when
        // something opens and goes on from 1.2 afterwards.
        background.SetActive(_startTimer && UiManager.IsStackEmpty);
        if (!background.IsActiveSelf)
        {
            return;
        }

        waitTime += Clock.Delta;
        if (waitTime > CountdownSeconds && !_isReset)
        {
            Finish();
        }
    }

    private void Finish()
    {
        _startTimer = false;
        Object.SetActive(false);
        waitTime = 0;

        var ads = AdsManager.Instance;
        if (ads.mediationNetwork.IsInterstitialLoaded())
        {
            ads.ShowInterstitialAds();
        }
        else
        {
            // With no ad loaded, nothing will close later, so the town's controls are brought back
            // and the count restarted from here.
            ads.EndInterstitial();
        }
    }
}
