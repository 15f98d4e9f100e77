/*
 * Ends a lost run by reporting the failure, requesting an interstitial and reloading the scene, in
 * that order.
 */
using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

/// <summary>Shown after a crash. Its button starts the same level again, with nothing awarded.</summary>
public sealed class GameOverPanel : View
{
    public required LevelGenerator levelGenerator;

    protected override void OnCreate() => backButton?.AddListener(Retry);

    /// <summary>
    /// Crash has already hidden these buttons, but the panel may open later, after another has
    /// closed.
    /// </summary>
    protected override void OnFirstFrame() => BoosterUIManager.Instance.OrNull()?.HideAllBoosterButtons();

    private void Retry()
    {
        // Levels count from 0 here and from 1 in the analytics.
        AnalyticEvents.Instance.LevelEventFailed(levelGenerator.currentLevel + 1);
        Feedback.Sound(SoundName.UIBtnClick);
        AdsManager.Instance.ShowInterstitialAds();
        GameManager.Instance.ReloadScene();
    }
}
