using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Visuals;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

/// <summary>
/// The finish line's trigger: sends the vehicle to the end point and then opens the level-complete panel.
/// </summary>
public sealed class LevelFinished : VehicleWatcher
{
    /// <summary>The scene object whose first child is switched on at the finish.</summary>
    public const string ConfettiName = "Confetti";

    private const float PanelDelay = 3.5f;

    /// <summary>Where the vehicle stops.</summary>
    public required Transform endPoint;

    private SceneObject? confetti;

    public static void ShowLevelCompleted() => UiManager.Instance.ShowWhenFree<LevelCompletePanel>();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        confetti = Scene.FindNamed(ConfettiName)?.Children.FirstOrDefault();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // Turning kinematic makes the shovel's contact begin anew.
        if (!IsShovel(other) || carMovement.IsRunOver)
        {
            return;
        }

        PauseManager.ForceResume();
        carMovement.leftSnowParticle.Object.SetActive(false);
        carMovement.rightSnowParticle.Object.SetActive(false);
        carMovement.pushSnowParticle.Object.SetActive(false);
        UiManager.Instance.fullBase.SetActive(false);
        carMovement.createPath.mainPlayerSpawner.ShowAnimator();
        confetti?.SetActive(true);
        carMovement.OnLevelEnd(endPoint.Position);
        Feedback.Sound(SoundName.WorldCompletion);
        After(PanelDelay, ShowLevelCompleted);
        carMovement.createPath.isGameStarted = false;
        foreach (var block in carMovement.trollyStorage.storage.MyStorage)
        {
            block.Object.Get<BlinkingColorChanger>()?.StopBlinking();
        }

        UiManager.Instance.boosterUiManager?.HideAllBoosterButtons();
    }
}
