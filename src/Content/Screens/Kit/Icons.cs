/*
 * Loads SVG icons from the assembly's embedded resources and keeps each one after its first use.
 * The properties are shorthands for Named, which looks in Loaded and calls Load only for a name
 * that is not there yet. Repeated requests for a name therefore return the same Sprite.
 */
using System.Globalization;

namespace Plowtown.Content.Screens.Kit;

/// <summary>The drawn icons, each an SVG file in the Art folder.</summary>
public static class Icons
{
    public static Sprite Ad => Named("ad");

    public static Sprite Arrow => Named("arrow");

    public static Sprite Bomb => Named("bomb");

    public static Sprite Brick => Named("brick");

    public static Sprite Camera => Named("camera");

    public static Sprite Capacity => Named("capacity");

    public static Sprite Clock => Named("clock");

    public static Sprite Close => Named("close");

    public static Sprite Coin => Named("coin");

    public static Sprite Gear => Named("gear");

    public static Sprite Gem => Named("gem");

    public static Sprite Gift => Named("gift");

    public static Sprite GoldenBlock => Named("golden-block");

    public static Sprite Hammer => Named("hammer");

    public static Sprite Hand => Named("hand");

    public static Sprite Home => Named("home");

    public static Sprite Lock => Named("lock");

    public static Sprite Magnet => Named("magnet");

    public static Sprite Music => Named("music");

    public static Sprite Person => Named("person");

    public static Sprite Play => Named("play");

    public static Sprite Plus => Named("plus");

    public static Sprite Shield => Named("shield");

    public static Sprite Shop => Named("shop");

    public static Sprite Sparkle => Named("sparkle");

    public static Sprite Speaker => Named("speaker");

    public static Sprite Star => Named("star");

    public static Sprite Tick => Named("tick");

    public static Sprite Ticket => Named("ticket");

    public static Sprite Truck => Named("truck");

    public static Sprite Vibration => Named("vibration");

    public static Sprite Wheel => Named("wheel");

    /// <summary>
    /// Keyed by the name without folder or extension. A failed load throws before anything is
    /// stored, so the next request tries again.
    /// </summary>
    private static Dictionary<string, Sprite> Loaded { get; } = [];

    /// <summary>The picture in Art/NAME.svg, whose width and height attributes give its native size.</summary>
    public static Sprite Named(string name) =>
        Loaded.TryGetValue(name, out var icon) ? icon : Loaded[name] = Load(name);

    private static Sprite Load(string name)
    {
        // The resource stream is null when no such name is embedded, which becomes an exception
        // that names the missing file.
        using var reader = new StreamReader(typeof(Icons).Assembly.GetManifestResourceStream($"Art/{name}.svg")
            ?? throw new FileNotFoundException($"There is no Art/{name}.svg."));
        var svg = reader.ReadToEnd();
        return new Sprite(svg, new Vector2(Attribute("width"), Attribute("height")));

        // Takes the text between the quotes after the first match, so width="64" gives 64. The
        // leading space keeps stroke-width from matching, and the root element must carry the
        // attribute before any other element does. A missing attribute or a unit such as px
        // throws. The invariant culture reads a decimal point alike on every system.
        float Attribute(string key) =>
            float.Parse(svg.Split($" {key}=\"", 2)[1].Split('"', 2)[0], CultureInfo.InvariantCulture);
    }
}
