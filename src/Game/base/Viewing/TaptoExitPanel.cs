/*
 * Answers a tap by sending the camera back to its follow view, returning the player to walking and
 * hiding itself. OnTapToExitClicked adds a cooldown to this, while a direct call of Hide starts
 * none.
 */
using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Viewing;

/// <summary>Ends an orbit at a tap, and gives the player the controls back.</summary>
public sealed class TaptoExitPanel : Component
{
    public BrickBuildingManager? brickBuildingManger;
    public CameraOrbit? camera;
    public required Button tapToExit;

    /// <summary>In seconds.</summary>
    public float cooldownTime = 2.5f;

    private bool isOnCooldown;

    public void OnTapToExitClicked()
    {
        if (!isOnCooldown)
        {
            Hide();
            // Hide has just deactivated this object, so the routine runs on CooldownRunner, which
            // stays active and can make the button usable again after the wait.
            CooldownRunner.Instance.StartRoutine(Cooldown());
        }
    }

    public void Hide()
    {
        if (!brickBuildingManger.Exists() || !camera.Exists())
        {
            return;
        }

        brickBuildingManger.PlaySound();
        camera.ReturnToFollowView();
        brickBuildingManger.ReturnToWalking();
        brickBuildingManger.tapToExitDummy.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnCreate() => tapToExit.Clicked += OnTapToExitClicked;

    private IEnumerable<Wait> Cooldown()
    {
        (isOnCooldown, tapToExit.Interactable) = (true, false);
        yield return Seconds(cooldownTime);
        (isOnCooldown, tapToExit.Interactable) = (false, true);
    }
}
