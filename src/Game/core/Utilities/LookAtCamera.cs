namespace Plowtown.Game.Core.Utilities;

/// <summary>Faces the same way as the camera, and grows with its distance from it so as to stay readable.</summary>
public sealed class LookAtCamera : Component
{
    public float minDistance = 1;
    public float maxDistance = 10;
    public float minScale = 0.5f;
    public float maxScale = 1;

    private Camera? mainCamera;

    protected override void OnFirstFrame()
    {
        mainCamera = Camera.Main;
        if (mainCamera is null)
        {
            Log.Error("Main camera not found. Make sure the camera is tagged as 'MainCamera'.");
        }
    }

    protected override void OnFrame()
    {
        if (mainCamera.Exists())
        {
            Transform.Rotation = mainCamera.Transform.Rotation;
            var fraction = (Transform.DistanceTo(mainCamera.Transform) - minDistance) / (maxDistance - minDistance);
            Transform.LocalScale = Vectors.Blend(new Vector3(minScale), new Vector3(maxScale), fraction);
        }
    }
}
