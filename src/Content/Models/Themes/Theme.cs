using Plowtown.Game.Level;

namespace Plowtown.Content.Models.Themes;

/// <summary>How one environment looks: its light and sky, the colours of its ground, and its scenery.</summary>
public sealed class Theme
{
    /// <summary>How fast the world sinks away with distance, which brings the sky into view.</summary>
    private const float Bend = 0.0012f;

    public static Theme Desert => field ??= DesertTheme.Create();

    public static Theme Snow => field ??= SnowTheme.Create();

    public static Theme Farm => field ??= FarmTheme.Create();

    public required EnvironmentType Environment { get; init; }

    public required Color SkyAmbient { get; init; }

    public required Color GroundAmbient { get; init; }

    public required Color Sun { get; init; }

    public required Color Fog { get; init; }

    public required Sprite Sky { get; init; }

    /// <summary>The snow, sand or straw that lies on the road.</summary>
    public required Color Layer { get; init; }

    public required Color GrooveWall { get; init; }

    /// <summary>The inner slope of the banks.</summary>
    public required Color Bank { get; init; }

    /// <summary>The land beyond the fences.</summary>
    public required Color Ground { get; init; }

    public required Color Road { get; init; }

    /// <summary>The dashes along the middle of the road; a dirt road has none.</summary>
    public Color? Markings { get; init; }

    public required Color Treads { get; init; }

    /// <summary>The flagstones behind the finish line.</summary>
    public required Color Paving { get; init; }

    public required Color Blocks { get; init; }

    /// <summary>
    /// The layer's unevenness, from −1 to 1, at a distance x from the centre line and a share of the way along a piece.
    /// It is the same at both ends of the piece.
    /// </summary>
    public required Func<float, float, float> Relief { get; init; }

    /// <summary>The colours of the stalks that lie loose on the layer, if any do.</summary>
    public IReadOnlyList<Color> Stalks { get; init; } = [];

    /// <summary>Modelled only when a road of this environment is built.</summary>
    public required Lazy<Landscape> Landscape { get; init; }

    /// <summary>An environment that is not known looks like Snow.</summary>
    public static Theme Of(EnvironmentType environment) => environment.Choose(Desert, Snow, Farm) ?? Snow;

    public Atmosphere CreateAtmosphere() => new()
    {
        SkyAmbient = SkyAmbient,
        GroundAmbient = GroundAmbient,
        Sun = Sun,
        Fog = Fog,
        Sky = Sky,
        Bend = Bend,
    };
}
