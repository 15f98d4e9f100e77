namespace Plowtown.Engine.Graphics;

/// <summary>The light, fog and sky of a scene. The newest one on an active object applies.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current
    {
        get
        {
            Atmosphere? newest = null;
            foreach (var atmosphere in Scene.Each<Atmosphere>())
            {
                newest = atmosphere;
            }

            return newest;
        }
    }

    public required Color SkyAmbient { get; init; }

    public required Color GroundAmbient { get; init; }

    public required Color Sun { get; init; }

    public Vector3 TowardSun { get; set; } = Vector3.Normalize(new Vector3(-0.58f, 0.76f, -0.30f));

    public required Color Fog { get; init; }

    /// <summary>
    /// The backdrop, as wide as the screen, with the horizon five sixths of the way down. Its top and bottom rows are
    /// stretched as far as needed. Without one the sky has the fog's colour.
    /// </summary>
    public Sprite? Sky { get; init; }

    public float FogStart { get; init; } = 30;

    public float FogEnd { get; init; } = 115;

    public float MaxFog { get; init; } = 0.72f;

    /// <summary>The world is drawn sinking by this times the squared ground distance from the camera.</summary>
    public float Bend { get; init; }

    /// <summary>Where a point is drawn once the world is bent, seen from <paramref name="eye"/>.</summary>
    public Vector3 Bent(Vector3 point, Vector3 eye) =>
        point with { Y = point.Y - Bend * ((point - eye) with { Y = 0 }).LengthSquared() };
}
