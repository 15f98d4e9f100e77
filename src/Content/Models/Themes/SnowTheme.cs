/*
 * Describes the snow environment, which Theme.Of also uses for an environment it does not know.
 * Create sets the colours, light and snow surface at once and defers CreateLandscape through a
 * Lazy, so the village is modelled when first needed. Theme.Snow keeps the result.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Models.Scenery;
using Plowtown.Game.Level;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Models.Themes;

/// <summary>A mountain village deep in a pine wood.</summary>
internal static class SnowTheme
{
    /// <summary>
    /// Relief adds three waves with weights 0.45, 0.35 and 0.2, which sum to 1 and so stay within
    /// -1 to 1. They make 2, 3 and 5 whole cycles along t, so a piece ends as it began. The middle
    /// one has the opposite sign of x, so its ridges slant against the others.
    /// </summary>
    public static Theme Create() => new()
    {
        Environment = EnvironmentType.Snow,
        SkyAmbient = new Color(0.62f, 0.74f, 0.97f),
        GroundAmbient = new Color(0.58f, 0.60f, 0.76f),
        Sun = new Color(0.48f, 0.33f, 0.05f),
        Fog = Color.Hex(0xC4E6FF),
        Sky = Icons.Named("sky-snow"),
        Layer = Palette.Snow,
        GrooveWall = Color.Hex(0x9FD2FF),
        Bank = Color.Hex(0xD8ECFF),
        Ground = Color.Hex(0xF0F8FF),
        Road = Color.Hex(0x5A66A3),
        Markings = Palette.Yellow,
        Treads = Color.Hex(0x8492C8),
        Paving = Color.Hex(0xFFE2C4),
        Blocks = Palette.Ice,
        Relief = (x, t) => 0.45f * Wave(t, 2, x / 7) + 0.35f * Wave(t, 3, -x / 4.6f) + 0.2f * Wave(t, 5, x / 3.1f),
        Landscape = new(CreateLandscape),
    };

    /// <summary>
    /// Scale turns one mesh into several sizes: DistantPine fills the far rows at 1.15 and 1.4, and
    /// SnowyPine stands in Tall at full and three-quarter size. The same Snowman mesh serves as
    /// mascot and, at 1.3, as a landmark with a circle of 1.1 * 1.3 = 1.43.
    /// </summary>
    private static Landscape CreateLandscape() => new()
    {
        Fence = Fences.SnowyRanch,
        Wayside = Lamps.SnowyStreet,
        Mascot = WinterProps.Snowman,
        Folk = Wardrobe.Winter,
        Landmarks =
        [
            new(Houses.Chalet(Color.Hex(0xF0502E), door: Palette.DarkWood), 2.7f),
            new(WinterProps.FestiveTree, 2.1f),
            new(WinterProps.Igloo, 2.3f),
            new(Houses.Chalet(Color.Hex(0xFFC436), door: Palette.Red), 2.7f),
            new(Houses.Chalet(Color.Hex(0x39B9E6), door: Palette.Orange), 2.7f),
            new(WinterProps.Snowman, 1.1f, Scale: 1.3f),
            new(Trees.DarkSnowyPine, 1.5f, Scale: 1.45f),
            new(Houses.Chalet(Color.Hex(0xFF8FB8), door: Palette.Purple), 2.7f),
        ],
        Tall = new(6, new(Trees.SnowyPine, 1.35f), new(Trees.SnowyPine, 1.35f, 0.75f), new(Trees.DarkSnowyPine, 1.35f)),
        Low = new(4, new(Plants.SnowyBush, 0.8f), new(Rocks.SnowyBoulder, 0.9f), new(WinterProps.Woodpile, 0.8f)),
        Fringe = new(3, new Prop(WinterProps.Drift, 0.6f, 0.7f)),
        Distant = new(10, new(Trees.DistantPine, 1.3f, 1.15f), new(Trees.DistantPine, 1.3f, 1.4f)),
    };
}
