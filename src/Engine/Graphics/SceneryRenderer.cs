namespace Plowtown.Engine.Graphics;

/// <summary>
/// Draws a mesh that stands on the ground only while the camera is near. It rises out of the ground as it comes into
/// range, so that it doesn't appear all at once.
/// </summary>
public sealed class SceneryRenderer(Mesh mesh, Material material) : Drawable
{
    private const float RiseDistance = 14;

    /// <summary>The distance from the camera to the mesh's centre at which it is gone.</summary>
    public required float Range { get; init; }

    /// <summary>The distance up to which it casts a shadow.</summary>
    public float ShadowRange { get; init; }

    public override void Draw(IDrawList list)
    {
        var distance = Vector3.Distance(Transform.PointToWorld(mesh.Bounds.Center), list.Camera.Transform.Position);
        if (distance < Range)
        {
            var sunk = MathF.Max(1 - (Range - distance) / RiseDistance, 0);
            var toWorld = Transform.ToWorld;
            toWorld.M42 -= sunk * sunk * mesh.Bounds.Max.Y;
            list.Add(mesh, toWorld, material, Color.White, castsShadow: distance < ShadowRange);
        }
    }
}
