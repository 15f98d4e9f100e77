/*
 * Turns a click on the camera button into an orbit: it starts the camera's glide, brings up the
 * way to exit and hides the player's controls. If the manager or the camera is missing, the click
 * does nothing.
 */
using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Viewing;

/// <summary>The button that starts an orbit.</summary>
public sealed class CameraButtonPanel : Component
{
    public BrickBuildingManager? brickBuildingManger;
    public CameraOrbit? camera;
    public required Button cameraButton;

    public void Hide()
    {
        if (!brickBuildingManger.Exists() || !camera.Exists())
        {
            return;
        }

        cameraButton.Interactable = false;
        brickBuildingManger.PlaySound();
        camera.OnCameraViewButtonClick();
        brickBuildingManger.TapToExitShow();
        brickBuildingManger.HidePlayerProperties();
    }

    protected override void OnCreate() => cameraButton.Clicked += Hide;
}
