namespace Plowtown.Desktop.Rendering;

/// <summary>Collects what one camera sees of the scene, and what casts a shadow into its view.</summary>
internal sealed class DrawList : IDrawList
{
    private readonly Frustum view = new();
    private readonly Frustum sunlight = new();
    private Vector3 eye;
    private float bend;

    public Camera Camera { get; private set; } = null!;

    public BatchList Solid { get; } = new();

    public BatchList SeeThrough { get; } = new();

    public BatchList ShadowCasters { get; } = new();

    public void Collect(Camera camera, Atmosphere atmosphere, in Matrix4x4 worldToSun)
    {
        (Camera, eye, bend) = (camera, camera.Transform.Position, atmosphere.Bend);
        view.Set(camera.View * camera.Projection);
        sunlight.Set(worldToSun);
        Solid.Clear();
        SeeThrough.Clear();
        ShadowCasters.Clear();
        foreach (var drawable in Scene.Each<Drawable>())
        {
            if (drawable.IsRunning)
            {
                Log.Guard((drawable, list: this), static call => call.drawable.Draw(call.list));
            }
        }

        Solid.SortNearestFirst();
        SeeThrough.SortFarthestFirst();
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(toWorld);
        var isSolid = material.Blending == Blending.Opaque;
        var isSeen = view.Touches(Bent(bounds));
        var shades = castsShadow && isSolid && sunlight.Touches(bounds);
        if (!isSeen && !shades)
        {
            return;
        }

        var instance = new Instance(toWorld, material, tint, Vector3.Distance(eye, bounds.Center));
        var isMirrored = toWorld.GetDeterminant() < 0;
        if (isSeen)
        {
            (isSolid ? Solid : SeeThrough).Add(mesh, isMirrored, instance);
        }

        if (shades)
        {
            ShadowCasters.Add(mesh, isMirrored, instance);
        }
    }

    /// <summary>The box around a box once the world is bent.</summary>
    private Bounds Bent(in Bounds bounds)
    {
        var offset = Vector3.Abs(bounds.Center - eye);
        var nearest = Vector3.Max(offset - bounds.Extents, Vector3.Zero) with { Y = 0 };
        var farthest = (offset + bounds.Extents) with { Y = 0 };
        return new Bounds(
            bounds.Min - Vector3.UnitY * (bend * farthest.LengthSquared()),
            bounds.Max - Vector3.UnitY * (bend * nearest.LengthSquared()));
    }
}
