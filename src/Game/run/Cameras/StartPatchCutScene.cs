namespace Plowtown.Game.Run.Cameras;

/// <summary>Swaps a start piece's opening dressing for its driving one when the player taps Play.</summary>
public sealed class StartPatchCutScene : Component
{
    public required SceneObject patchToShow;
    public required SceneObject[] patchToHide;

    public void Show()
    {
        patchToShow.SetActive(true);
        Array.ForEach(patchToHide, hidden => hidden.SetActive(false));
    }

    protected override void OnFirstFrame() => Scene.Find<CameraControllerCar>()?.startPatchCutScene = this;
}
