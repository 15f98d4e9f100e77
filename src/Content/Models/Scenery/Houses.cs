/*
 * Builds cottages and snowy chalets on a common Body of base, walls, chimney, doors and windows,
 * to which Cottage adds rows of tiles and flower boxes and Chalet adds snow-covered slabs. Both
 * take their roof lines from Ridge and Eaves. Nothing is cached here, so a caller that needs the
 * same house again should keep the mesh.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

/// <summary>Cottages about 5 by 5 with the eaves, with a gable and a door at each end of z.</summary>
public static class Houses
{
    private const float HalfWidth = 2;
    private const float Length = 4;
    private const float WallHeight = 2.4f;
    private const float RidgeHeight = 4.2f;
    /// <summary>
    /// A row starts 0.03 above the roof line and ends 0.12 above it, so its lower edge overhangs
    /// the start of the next.
    /// </summary>
    private const int TileRows = 3;

    private static readonly Vector2 Ridge = new(0, RidgeHeight + 0.05f);
    /// <summary>
    /// Must stay far enough out and high enough for the roof to clear the walls: at x = 2 the line
    /// from Ridge is at about 2.46, just over the wall's 2.4.
    /// </summary>
    private static readonly Vector2 Eaves = new(HalfWidth + 0.35f, WallHeight - 0.25f);

    /// <summary>Builds a new mesh at each call.</summary>
    public static Mesh Cottage(Color walls, Color roof, Color door) => Body(walls, door, Glass, chimneyCap: Cream)
        .Mirrored(side => side.Repeat(TileRows, (tiles, i) => tiles.Add(Joinery.Slope(
            roof.Shaded(1 - 0.05f * i), Vector2.Lerp(Ridge, Eaves, (float)i / TileRows) + new Vector2(0, 0.03f),
            Vector2.Lerp(Ridge, Eaves, (i + 1f) / TileRows) + new Vector2(0, 0.12f), Length + 0.7f, 0.22f))))
        .Around(2, gable => gable.Mirrored(side => side.Add(FlowerBox, at: (1.25f, 0.8f, -Length / 2 - 0.15f))))
        .ToMesh();

    /// <summary>A cottage under thick snow with its lights on. Builds a new mesh at each call.</summary>
    public static Mesh Chalet(Color walls, Color door) => Body(walls, door, Lamplight, chimneyCap: Snow)
        .Mirrored(side => side
            .Add(Joinery.Slope(DarkWood, Ridge, Eaves, Length + 0.7f, 0.2f))
            .Add(Joinery.Slope(Snow, Ridge, Eaves - new Vector2(0.1f, -0.1f), Length + 0.6f, 0.32f), at: (0, 0.26f, 0)))
        .ToMesh();

    /// <summary>
    /// Flowers sit at x = -0.3, 0 and 0.3, the yellow one in the middle.
    /// </summary>
    private static Model FlowerBox => new Model()
        .Box(Wood, (0.95f, 0.22f, 0.3f), bevel: 0)
        .Repeat(3, (box, i) => box.Dome(i == 1 ? Yellow : Pink, 0.17f, at: (0.3f * i - 0.3f, 0.1f, 0), sides: 4));

    /// <summary>
    /// The chimney stays outside Around, which would otherwise repeat it on the other side. The
    /// base is centred on y = 0, so half of it is below ground.
    /// </summary>
    private static Model Body(Color walls, Color door, Color glass, Color chimneyCap) => new Model()
        .Box(Stone, (2 * HalfWidth + 0.2f, 0.5f, Length + 0.2f), bevel: 0)
        .Extrusion(
            walls,
            [(-HalfWidth, 0), (HalfWidth, 0), (HalfWidth, WallHeight), (0, RidgeHeight), (-HalfWidth, WallHeight)],
            Length, bevel: 0.07f)
        .Box(Brick, (0.6f, 1.6f, 0.6f), at: (1.1f, 3.9f, 0.6f), bevel: 0)
        .Box(chimneyCap, (0.78f, 0.24f, 0.78f), at: (1.1f, 4.75f, 0.6f), bevel: 0)
        .Around(2, end => end
            .Add(Joinery.Door(door), at: (0, 0.15f, -Length / 2))
            .Add(Joinery.RoundWindow(glass), at: (0, 2.9f, -Length / 2))
            .Mirrored(side => side.Add(Joinery.Window(glass), at: (1.25f, 1.4f, -Length / 2)))
            .Add(Joinery.Window(glass), at: (HalfWidth, 1.3f, 0), turn: (0, -90, 0), scale: (1.4f, 1, 1)));
}
