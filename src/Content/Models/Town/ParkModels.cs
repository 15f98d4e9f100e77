/*
 * Builds the small furniture of the greens, each piece as one chain of shapes on a Model that ends
 * in ToMesh. A property builds its mesh on first read and returns that same mesh afterwards, so
 * callers share it. Measures are written out in each chain, and parts that touch must be moved
 * together.
 */
using Plowtown.Content.Models.Scenery;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town;

/// <summary>The furniture of the greens between the plots, standing on its origin and facing −z.</summary>
internal static class ParkModels
{
    private static readonly Color Boxwood = Color.Hex(0x27B04F);

    /// <summary>
    /// Profiles are pairs of radius and height. The water's radius of 1.3 is a little more than the
    /// basin's inner wall at height 0.4, about 1.26, so its edge is hidden in the stone.
    /// </summary>
    public static Mesh Fountain => field ??= new Model()
        .Lathe(Snow, [(1.6f, 0), (1.65f, 0.45f), (1.5f, 0.6f), (1.3f, 0.55f), (1.25f, 0.35f)], sides: 14)
        .Lathe(Color.Hex(0x1FB4F5), [(1.3f, 0.4f), (0, 0.4f)], sides: 14)
        .Lathe(Silver, [(0.35f, 0.4f), (0.18f, 1), (0.75f, 1.3f), (0.7f, 1.4f)], sides: 8)
        .Lathe(Glass, [(0.7f, 1.38f), (0.15f, 1.42f), (0.2f, 1.8f), (0, 2)], sides: 8)
        .ToMesh();

    /// <summary>
    /// Goods stand in four columns of two, and the colour changes by column: i = 5 is column 2, row
    /// 1, a red one at x = 0.28, z = 0.15.
    /// </summary>
    public static Mesh Stall => field ??= new Model()
        .Box(LightWood, (2.4f, 0.9f, 1.3f), at: (0, 0.45f, 0))
        .Repeat(8, (stall, i) => stall.Blob(
            i / 2 % 2 == 0 ? Red : Lime, 0.26f, at: (0.55f * (i / 2) - 0.82f, 1.05f, 0.5f * (i % 2) - 0.35f),
            coarse: true))
        .Mirrored(side => side.Rod(Wood, (1.15f, 0, 0.6f), (1.15f, 2.6f, 0.6f), 0.08f, sides: 4))
        .Add(Joinery.Awning(Orange, 2.8f, stripes: 7), at: (0, 2.7f, 0.75f))
        .ToMesh();

    /// <summary>
    /// Each pass adds one seat slat and one back slat. Seat slats are 0.28 deep at a spacing of
    /// 0.32, which leaves a gap of 0.04.
    /// </summary>
    public static Mesh Bench => field ??= new Model()
        .Repeat(2, (bench, i) => bench
            .Box(LightWood, (2, 0.1f, 0.28f), at: (0, 0.5f, 0.32f * i - 0.16f), bevel: 0)
            .Box(LightWood, (2, 0.24f, 0.1f), at: (0, 0.78f + 0.3f * i, 0.36f), bevel: 0))
        .Mirrored(side => side
            .Box(Navy, (0.12f, 0.46f, 0.6f), at: (0.8f, 0.23f, 0), bevel: 0)
            .Box(Navy, (0.12f, 1.2f, 0.1f), at: (0.8f, 0.6f, 0.44f), bevel: 0))
        .ToMesh();

    /// <summary>
    /// Five flowers at steps of 72 degrees close the circle. As five is odd, the last and the first
    /// are neighbours and both pink.
    /// </summary>
    public static Mesh FlowerTub => field ??= new Model()
        .Cone(Brick, 0.4f, 0.55f, at: (0, 0.28f, 0), topRadius: 0.55f, sides: 8, bevel: 0)
        .Blob(Leaf, (0.58f, 0.42f, 0.58f), at: (0, 0.72f, 0), coarse: true)
        .Repeat(5, (tub, i) => tub.Dome(
            i % 2 == 0 ? Pink : White, 0.16f, at: Rotations.Euler(0, 72 * i, 0).Apply(new(0.3f, 0.98f, 0)), sides: 4))
        .ToMesh();

    /// <summary>Runs from its origin along +z, like a fence section.</summary>
    public static Mesh Hedge => field ??= new Model()
        .Blob(Boxwood, (0.62f, 0.75f, 0.8f), at: (0, 0.45f, 0.5f), roughness: 0.06f, coarse: true)
        .Blob(
            Boxwood.Shaded(1.12f), (0.62f, 0.68f, 0.8f), at: (0, 0.42f, 1.5f), seed: 2, roughness: 0.06f, coarse: true)
        .ToMesh();
}
