namespace Plowtown.Engine.Ui.Controls;

/// <summary>
/// Shows in its rectangle what a second camera sees, with no sky, such as a model on a stage far from the rest of the
/// scene. Give the camera the rectangle's aspect.
/// </summary>
public sealed class CameraView(Camera camera) : UiGraphic
{
    public Camera Camera { get; } = camera;
}
