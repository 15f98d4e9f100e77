/*
 * Describes the farm environment. Create returns a Theme with the colours, light and furrowed
 * straw of the lane, and leaves the scenery to CreateLandscape, which runs when the Lazy is first
 * read. Theme.Farm keeps the one result of Create.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Models.Scenery;
using Plowtown.Game.Level;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Models.Themes;

/// <summary>A straw-covered lane through orchards and farmyards.</summary>
internal static class FarmTheme
{
    /// <summary>
    /// The first wave in Relief depends on x alone, so it makes furrows that run along the road.
    /// The other two make 3 and 5 whole cycles along t, so the ends of a piece match, and the
    /// weights 0.6, 0.25 and 0.15 add up to 1 to stay in range. Markings is left unset, so it is
    /// null and the dirt road has no dashes. Stalks is set here, since its default is an empty
    /// list.
    /// </summary>
    public static Theme Create() => new()
    {
        Environment = EnvironmentType.Farm,
        SkyAmbient = new Color(0.62f, 0.71f, 0.90f),
        GroundAmbient = new Color(0.60f, 0.62f, 0.60f),
        Sun = new Color(0.50f, 0.39f, 0.13f),
        Fog = Color.Hex(0xD2F2F0),
        Sky = Icons.Named("sky-farm"),
        Layer = Palette.Straw,
        GrooveWall = Color.Hex(0xFBA62B),
        Bank = Color.Hex(0xFFC145),
        Ground = Color.Hex(0x6FD63C),
        Road = Color.Hex(0x9C5C3C),
        Treads = Color.Hex(0x7A422C),
        Paving = Color.Hex(0xFFEBCB),
        Blocks = Color.Hex(0xFFC926),
        Relief = (x, t) => 0.6f * Wave(x / 1.8f, phase: 0.25f) + 0.25f * Wave(t, 3, x / 5) + 0.15f * Wave(t, 5, -x / 3),
        Stalks = [Color.Hex(0xFFF6C2), Color.Hex(0xFFEB8A), Color.Hex(0xF5A91F), Color.Hex(0xFFC12B)],
        Landscape = new(CreateLandscape),
    };

    /// <summary>
    /// The windmill's sails are a separate mesh, handed over as Rotor with their hub, so that they
    /// can turn while the mill stands still. Repeats set the odds: Grass is two of the four entries
    /// in Fringe, so about half the draws, and DistantOak two of five in Distant, at two sizes. The
    /// cottages are made by calls with their own colours, while the trees are shared meshes.
    /// </summary>
    private static Landscape CreateLandscape() => new()
    {
        Fence = Fences.Paddock,
        Wayside = Plants.Sunflower,
        Mascot = FarmBuildings.Scarecrow,
        Folk = Wardrobe.Farm,
        Landmarks =
        [
            new(FarmBuildings.Barn, 3.1f),
            new(FarmBuildings.HayStack, 1.6f, Scale: 1.2f),
            new(FarmBuildings.VegetablePlot, 2.6f),
            new(FarmBuildings.Windmill, 2.9f) { Rotor = (FarmBuildings.Sails, FarmBuildings.SailHub) },
            new(Houses.Cottage(Palette.Cream, roof: Palette.Brick, door: Palette.Teal), 2.7f),
            new(FarmBuildings.Silo, 1.9f),
            new(Trees.Cherry, 1.7f, Scale: 1.3f),
            new(Houses.Cottage(Palette.Straw, roof: Palette.Blue, door: Palette.Red), 2.7f),
        ],
        Tall = new(
            5, new(Trees.Oak, 1.45f), new(Trees.Apple, 1.45f), new(Trees.Linden, 1.45f), new(Trees.Maple, 1.45f, 0.85f),
            new(Trees.Fir, 1.2f)),
        Low = new(
            5, new(Plants.Bush, 0.8f), new(Plants.PaleBush, 0.8f), new(Plants.Pumpkin, 0.5f),
            new(Rocks.Boulder, 0.9f, 0.7f)),
        Fringe = new(
            11, new(Plants.Grass, 0.3f), new(Plants.Grass, 0.3f), new(Plants.Daisy, 0.3f), new(Plants.Poppy, 0.3f)),
        Distant = new(
            10, new(Trees.DistantOak, 1.4f, 1.1f), new(Trees.DistantLinden, 1.4f, 1.1f),
            new(Trees.DistantFir, 1.2f, 1.2f), new(Trees.DistantOak, 1.4f, 1.3f), new(Trees.DistantMaple, 1.4f)),
    };
}
