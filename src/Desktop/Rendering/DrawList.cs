namespace Plowtown.Desktop.Rendering;

/// <summary>Collects what one camera sees of the scene, and what casts a shadow into its view.</summary>
internal sealed class DrawList : IDrawList
{
    /// <summary>No ground lies lower than this, so shadows end here at the latest.</summary>
    private const float LowestGround = -1;

    private readonly Frustum view = new();
    private readonly Frustum sunlight = new();
    private Vector3 eye;
    private Vector3 towardSun;
    private float bend;
    private float shadowReach;

    public Camera Camera { get; private set; } = null!;

    public BatchList Solid { get; } = new();

    /// <summary>Solid things wholly beyond the reach of shadows: the sun lights them all alike.</summary>
    public BatchList SolidBeyondShadows { get; } = new();

    public BatchList SeeThrough { get; } = new();

    public BatchList ShadowCasters { get; } = new();

    public void Collect(Camera camera, Atmosphere atmosphere, in Matrix4x4 worldToSun, float shadowReach)
    {
        (Camera, eye, bend, towardSun) = (camera, camera.Transform.Position, atmosphere.Bend, atmosphere.TowardSun);
        this.shadowReach = shadowReach;
        view.Set(camera.View * camera.Projection);
        sunlight.Set(worldToSun);
        Solid.Clear();
        SolidBeyondShadows.Clear();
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
        SolidBeyondShadows.SortNearestFirst();
        SeeThrough.SortFarthestFirst();
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(toWorld);
        var isSolid = material.Blending == Blending.Opaque;
        var isSeen = view.Touches(Bent(bounds));
        var shades = castsShadow && isSolid && sunlight.Touches(bounds)
            && (isSeen || view.Touches(Bent(WithShadow(bounds))));
        if (!isSeen && !shades)
        {
            return;
        }

        var instance = new Instance(toWorld, material, tint, Vector3.Distance(eye, bounds.Center));
        var isMirrored = toWorld.GetDeterminant() < 0;
        if (isSeen)
        {
            var seen = !isSolid ? SeeThrough : IsBeyondShadows(bounds) ? SolidBeyondShadows : Solid;
            seen.Add(mesh, isMirrored, instance);
        }

        if (shades)
        {
            ShadowCasters.Add(mesh, isMirrored, instance);
        }
    }

    /// <summary>Whether every point of the box lies at least the shadows' reach from the eye.</summary>
    private bool IsBeyondShadows(in Bounds bounds) =>
        Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) >= shadowReach;

    /// <summary>The box around a box and the shadow that it throws.</summary>
    private Bounds WithShadow(in Bounds bounds)
    {
        var reach = towardSun * ((LowestGround - bounds.Max.Y) / towardSun.Y);
        var min = Vector3.Min(bounds.Min, bounds.Min + reach) with { Y = MathF.Min(bounds.Min.Y, LowestGround) };
        return new Bounds(min, Vector3.Max(bounds.Max, bounds.Max + reach));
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
