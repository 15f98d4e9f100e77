namespace Plowtown.Engine.Graphics;

/// <summary>A perspective view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the scene is drawn with.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Scene.Each<Camera>())
            {
                if (!camera.IsInset)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    /// <summary>The camera serves a <see cref="CameraView"/>, and is never the main one.</summary>
    public bool IsInset { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 160;

    public float Aspect { get; init; } = Screen.Aspect;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The <see cref="Screen"/> position of a point, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Quaternion.Inverse(Transform.Rotation).Apply(world - Transform.Position);
        var fromCentre = new Vector2(local.X, local.Y) / ViewSize(local.Z);
        return new Vector3((fromCentre + new Vector2(0.5f)) * Screen.Size, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var local = new Vector3((screen / Screen.Size - new Vector2(0.5f)) * ViewSize(depth), depth);
        return Transform.Position + Transform.Rotation.Apply(local);
    }

    /// <summary>The width and height in world units of what is seen at a depth.</summary>
    public Vector2 ViewSize(float depth) =>
        new Vector2(Aspect, 1) * (2 * depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
