/*
 * Builds the town's ground as meshes: lawn, street, back lane, yard and raised garden. The private
 * helpers divide a rectangle through Grid and return a Model, which the public members place by
 * TownMetrics and turn into a mesh. The properties build on first read and keep the result, while
 * Garden builds anew on each call because its size depends on the bounds it gets. Overlapping
 * layers lie a few hundredths apart in height, so that they don't share a plane.
 */
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Content.Models.Town.TownMetrics;

namespace Plowtown.Content.Models.Town;

/// <summary>The town's ground, in pieces one plot long that join end to end.</summary>
internal static class GroundModels
{
    public const float LawnDepth = 9;

    private const float Grouting = 0.09f;

    private static readonly Color Turf = Color.Hex(0x72D43A);
    private static readonly Color Asphalt = Color.Hex(0x5A66A3);
    private static readonly Color Grout = Color.Hex(0xE2B078);
    /// <summary>
    /// The first colour is listed again at the end, so half of the entries carry it.
    /// </summary>
    private static readonly Color[] Flagstones =
        [Color.Hex(0xFFDFA6), Color.Hex(0xFFE9C0), Color.Hex(0xFBD193), Color.Hex(0xFFDFA6)];

    /// <summary>Centred on its origin, just below the paving.</summary>
    public static Mesh Lawn => field ??= Chequer(PlotSpacing, LawnDepth, cell: 2.25f, y: -0.04f).ToMesh();

    /// <summary>
    /// Six strips of 3, centred from −7.5 to 7.5, cover −9 to 9. That is exactly PlotSpacing, so
    /// neighbouring pieces meet; the 6, 3 and 7.5 must change together with it.
    /// </summary>
    public static Mesh Street => field ??= new Model()
        .Repeat(6, (street, i) => street
            .Patch(Asphalt, 3, 2 * StreetHalfWidth, at: (3 * i - 7.5f, 0, StreetZ))
            .Patch(Cream, 1.4f, 0.2f, at: (3 * i - 7.5f, 0.02f, StreetZ)))
        .Add(Kerb(PlotSpacing), at: (0, 0, KerbZ))
        .Add(Kerb(PlotSpacing), at: (0, 0, StreetZ - StreetHalfWidth))
        .Add(Paving(PlotSpacing, YardZ - KerbZ), at: (0, 0, (YardZ + KerbZ) / 2))
        .ToMesh();

    public static Mesh BackLane => field ??=
        new Model().Add(Paving(PlotSpacing, 2.4f), at: (0, 0, BackLaneZ)).ToMesh();

    public static Mesh Yard => field ??= new Model()
        .Add(Paving(2 * YardHalfWidth, GardenZ - YardZ), at: (0, 0, (YardZ + GardenZ) / 2))
        .ToMesh();

    /// <summary>A raised lawn with a stone edge and a path up to the door.</summary>
    public static Mesh Garden(Bounds garden) => new Model()
        .Add(Chequer(garden.Size.X, garden.Size.Z, cell: 1.5f, GardenHeight), at: garden.Center with { Y = 0 })
        .Add(Paving(2, 3), at: (0, GardenHeight + 0.02f, GardenZ + 1.5f))
        .Add(Kerb(garden.Size.X), at: (0, 0.1f, GardenZ))
        .Add(Kerb(garden.Size.X), at: (0, 0.1f, garden.Max.Z))
        .Mirrored(side => side.Add(Kerb(garden.Size.Z), at: (garden.Max.X, 0.11f, garden.Center.Z), turn: (0, 90, 0)))
        .ToMesh();

    /// <summary>
    /// A depth of 1 is less than a cell, so Grid gives one row centred on z = 0. Each stone is 0.04
    /// shorter than its cell, which leaves the joints.
    /// </summary>
    private static Model Kerb(float length) => Grid(length, 1, cell: 1.5f, (kerb, at, size, _) =>
        kerb.TaperedBox(Silver.Shaded(1.12f), (size.X - 0.04f, 0.3f, 0.46f), (size.X - 0.16f, 0.3f), at, bevel: 0));

    /// <summary>
    /// The lawn's 18 by 2.25 gives 8 columns. An even number keeps the chequer alternating across
    /// the join between two pieces.
    /// </summary>
    private static Model Chequer(float width, float depth, float cell, float y) => Grid(
        width, depth, cell,
        (lawn, at, size, isOdd) => lawn.Patch(Turf.Shaded(isOdd ? 0.96f : 1), size.X, size.Y, at with { Y = y }));

    private static Model Paving(float width, float depth)
    {
        // The fixed seed makes paving of the same measures come out with the same stones each
        // time.
        var chance = new Chance(seed: 3);
        // Stones are smaller than their cells by Grouting and lie 0.02 above the bed, so the bed
        // shows through as joints.
        return Grid(width, depth, cell: 1.05f, (paving, at, size, _) =>
                paving.Patch(chance.Pick(Flagstones), size.X - Grouting, size.Y - Grouting, at with { Y = 0.02f }))
            .Add(Grid(width, depth, cell: 4, (bed, at, size, _) => bed.Patch(Grout, size.X, size.Y, at)));
    }

    /// <summary>
    /// Lists a part for each cell of a centred rectangle, from its place, size and chequerboard colour.
    /// </summary>
    private static Model Grid(float width, float depth, float cell, Func<Model, Vector3, Vector2, bool, Model> part)
    {
        // At least one cell each way: paving 1.7 deep with a cell of 4 rounds to 0 rows and is
        // raised to 1.
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / cell)),
            Math.Max(1, (int)MathF.Round(depth / cell)));
        // Cells stretch to fill the rectangle exactly, so 18 at a cell of 1.05 becomes 17 columns
        // of about 1.06. The Y here is the depth along z.
        var size = new Vector2(width / columns, depth / rows);
        return new Model().Repeat(columns * rows, (model, i) =>
        {
            // Cells run row by row: with 17 columns, i = 19 is row 1, column 2, and their odd sum
            // makes it a dark cell in Chequer.
            var (row, column) = Math.DivRem(i, columns);
            var at = new Vector3((column + 0.5f) * size.X - width / 2, 0, (row + 0.5f) * size.Y - depth / 2);
            return part(model, at, size, (row + column) % 2 == 1);
        });
    }
}
