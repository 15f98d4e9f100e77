/*
 * Makes farm produce as single meshes round their origins and arranges some of them into groups of
 * pieces that rest on the road. Pumpkin, Bale and Melon are also used by the scarecrow or the hay
 * ball, so a change of shape or size shows there too. Each mesh and array is built on first use
 * and then shared.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>What a farm leaves on the road, in colours that stand out from its straw.</summary>
public static class HarvestModels
{
    private static readonly Color Hay = Color.Hex(0xEE9F1E);

    /// <summary>
    /// The lobes sit 0.27 from the axis and are 0.36 deep, so they overlap in the middle and leave
    /// no hole. The outer radius is 0.63 and the half height 0.46.
    /// </summary>
    public static Mesh Pumpkin => field ??= new Model()
        .Around(6, lobe => lobe.Sphere(Color.Hex(0xFF6F14), (0.34f, 0.46f, 0.36f), at: (0, 0, 0.27f), sides: 8))
        .Cone(Green.Shaded(0.7f), 0.12f, 0.34f, (0.03f, 0.52f, 0), (0, 0, -14), topRadius: 0.07f, sides: 6, bevel: 0)
        .Sphere(Leaf, (0.24f, 0.05f, 0.15f), at: (-0.2f, 0.47f, -0.08f), turn: (0, -20, 0), sides: 6)
        .ToMesh();

    /// <summary>
    /// A band passes right through the body and shows on two opposite sides, so three bands give
    /// six stripes.
    /// </summary>
    public static Mesh Melon => field ??= new Model()
        .Sphere(Lime.Shaded(0.85f), (0.42f, 0.42f, 0.55f), sides: 8)
        .Around(3, band => band.Sphere(Green.Shaded(0.7f), (0.2f, 0.46f, 0.57f), sides: 8), Vector3.UnitZ)
        .ToMesh();

    public static Mesh Bale => field ??= new Model()
        .Box(Hay, (1.5f, 0.8f, 0.95f), bevel: 0.16f)
        .Mirrored(half => half
            .Box(DarkRed, (0.1f, 0.84f, 0.99f), at: (0.36f, 0, 0), bevel: 0.04f)
            .Box(Straw, (0.4f, 0.04f, 0.05f), at: (0.66f, 0.38f, 0.1f), turn: (0, 25, 14), bevel: 0)
            .Box(Straw, (0.36f, 0.04f, 0.05f), at: (0.1f, 0.41f, -0.2f), turn: (0, -20, 0), bevel: 0))
        .ToMesh();

    /// <summary>
    /// Each y is 0.46 × scale plus a little clearance for the tilt: 0.46 × 1.3 = 0.6 against 0.62.
    /// </summary>
    public static Piece[] Pumpkins => field ??=
    [
        new(Pumpkin, (-0.45f, 0.62f, 0.3f), (0, 10, 0), 1.3f),
        new(Pumpkin, (0.8f, 0.48f, 0.1f), (0, 50, -8), 0.95f),
        new(Pumpkin, (0.1f, 0.38f, -0.7f), (-8, 90, 0), 0.7f),
    ];

    public static Piece[] MilkChurns => field ??=
    [
        new(Churn, (-0.55f, 0.75f, 0.15f), (0, 20, 0)),
        new(Churn, (0.55f, 0.75f, 0.35f), (0, -30, 0)),
        new(Churn, (0.1f, 0.6f, -0.55f), (0, 60, 0), 0.8f),
    ];

    /// <summary>
    /// The fourth bale lies across the joins of the three below. The pumpkin's half height, 0.46 ×
    /// 0.85 = 0.39, sets it on that bale's top at 1.66.
    /// </summary>
    public static Piece[] BaleStack => field ??=
    [
        new(Bale, (-0.8f, 0.45f, 0), (0, 4, 0)),
        new(Bale, (0.8f, 0.45f, 0), (0, -5, 0)),
        new(Bale, (0, 0.45f, 1), (0, 3, 0)),
        new(Bale, (0, 1.26f, 0.2f), (0, 10, 0)),
        new(Pumpkin, (0, 2.05f, 0.2f), Scale: 0.85f),
    ];

    /// <summary>
    /// The profile starts at radius 0 to close the bottom; the open neck is hidden by the lid.
    /// </summary>
    private static Mesh Churn => field ??= new Model()
        .Lathe(White, [(0, -0.7f), (0.44f, -0.7f), (0.44f, 0.15f), (0.25f, 0.42f), (0.25f, 0.6f)])
        .Cylinder(Blue, 0.46f, 0.3f, at: (0, -0.2f, 0), bevel: 0)
        .Cylinder(Blue, 0.33f, 0.16f, at: (0, 0.64f, 0))
        .Box(Silver, (0.96f, 0.1f, 0.14f), at: (0, 0.32f, 0), bevel: 0)
        .ToMesh();
}
