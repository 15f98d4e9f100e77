/*
 * Describes the desert environment. Create fills a Theme with colours, light and the shape of the
 * sand, and wraps CreateLandscape in a Lazy, so that the scenery meshes are not modelled until the
 * landscape is first asked for. Theme.Desert calls Create once and keeps the result.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Models.Scenery;
using Plowtown.Game.Level;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Models.Themes;

/// <summary>Adobe houses and palms among red table rocks.</summary>
internal static class DesertTheme
{
    /// <summary>
    /// The weights in Relief, 0.75 and 0.25, add up to 1, which holds the sum within the -1 to 1
    /// that Theme asks for. The waves make whole numbers of cycles along t (6, 1 and 2), so both
    /// ends of a piece agree and pieces join without a step. The inner wave shifts the phase of the
    /// main one, so the ripples wander instead of running straight.
    /// </summary>
    public static Theme Create() => new()
    {
        Environment = EnvironmentType.Desert,
        SkyAmbient = new Color(0.77f, 0.65f, 0.76f),
        GroundAmbient = new Color(0.76f, 0.58f, 0.52f),
        Sun = new Color(0.32f, 0.46f, 0.29f),
        Fog = Color.Hex(0xFFE0B8),
        Sky = Icons.Named("sky-desert"),
        Layer = Palette.Sand,
        GrooveWall = Color.Hex(0xF9B562),
        Bank = Color.Hex(0xFDCB7E),
        Ground = Color.Hex(0xFBBA6E),
        Road = Color.Hex(0x77689C),
        Markings = Palette.Cream,
        Treads = Color.Hex(0xA08FAE),
        Paving = Color.Hex(0xD9CBFA),
        Blocks = Palette.Amber,
        Relief = (x, t) => 0.75f * Wave(t, 6, 0.3f * Wave(t, 1, x / 6.5f)) + 0.25f * Wave(t, 2, x / 5),
        Landscape = new(CreateLandscape),
    };

    /// <summary>
    /// Radii are given before scaling, so the first Mesa claims 3.1 * 1.15 = 3.565. In Tall,
    /// Saguaro is listed at two sizes and so makes up two draws in three. Mesa, Butte and Palm get
    /// smaller radii in Distant than nearer the road, which lets the far rows stand closer
    /// together.
    /// </summary>
    private static Landscape CreateLandscape() => new()
    {
        Fence = Fences.Ranch,
        Wayside = Plants.BarrelCactus,
        Mascot = Plants.Saguaro,
        Folk = Wardrobe.Desert,
        Landmarks =
        [
            new(DesertBuildings.DomedHouse, 2.6f),
            new(Rocks.Mesa, 3.1f, Scale: 1.15f),
            new(DesertBuildings.Oasis, 2.8f),
            new(DesertBuildings.TerracedHouse, 2.6f),
            new(DesertBuildings.MarketTent, 2.2f),
            new(DesertBuildings.WaterTower, 1.8f),
            new(Rocks.Butte, 2, Scale: 1.2f),
            new(DesertBuildings.DomedHouse, 2.6f, Scale: 0.9f),
        ],
        Tall = new(3, new(Trees.Palm, 1.6f), new(Plants.Saguaro, 1.4f), new(Plants.Saguaro, 1.4f, 0.75f)),
        Low = new(
            8, new(Rocks.RedBoulder, 1), new(Plants.BarrelCactus, 0.7f), new(DesertBuildings.Jar, 0.5f),
            new(Plants.DryGrass, 0.4f, 1.5f)),
        Fringe = new(9, new(Plants.DryGrass, 0.3f, 1.1f), new(Plants.DryGrass, 0.3f, 0.8f), new(Rocks.Pebble, 0.3f)),
        Distant = new(
            3, new(Rocks.Mesa, 2.6f, 1.3f), new(Rocks.DistantMesa, 2.6f, 1.2f), new(Rocks.Butte, 1.6f, 1.2f),
            new(Rocks.Dune, 2), new(DesertBuildings.Pyramid, 3.4f), new(Trees.Palm, 1.2f, 1.2f)),
    };
}
