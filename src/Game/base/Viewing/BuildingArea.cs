using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Viewing;

/// <summary>The ground before a building, on which the camera button offers an orbit round it.</summary>
public sealed class BuildingArea : PlayerZone
{
    public bool isUnlocked = true;
    public bool isInProcess = true;

    /// <summary>Carries the animator that pops the button up.</summary>
    public required SceneObject cameraButtonUI;

    public required CameraOrbit cameraOrbit;
    public required BuildingFiller buildingFiller;

    protected override void OnPlayerEnter()
    {
        if (isUnlocked && isInProcess)
        {
            cameraOrbit.targetBuilding = buildingFiller.targetToRotate;
            cameraButtonUI.SetActive(true);
            var animator = cameraButtonUI.Require<Animator>();
            animator.Play(animator.CurrentState, 0);
        }
    }

    protected override void OnPlayerExit() => cameraButtonUI.SetActive(false);
}
