/*
 * Builds goods either as arrays of separate pieces, such as the sides of a crate or the staves of
 * a barrel, or as whole meshes placed several times. Arrays and most meshes are made on the first
 * read and then shared. The arrays stand on y = 0, but WholeCrate and Gift are centred on their
 * origins, so whoever places them must lift them by half their scaled height. Booths and sledges
 * reuse Gifts.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Crates, barrels and other goods that have fallen off a lorry. Each stands on y = 0.</summary>
public static class CargoModels
{
    public const float CrateSize = 1.5f;

    private const float Half = CrateSize / 2;

    /// <summary>Four sides and the lid.</summary>
    public static Piece[] Crate => field ??=
    [
        .. new Piece(CrateSide, (0, Half, 0.07f - Half)).Around(4),
        new(CrateSide, (0, CrateSize - 0.06f, 0), (90, 0, 0)),
    ];

    /// <summary>
    /// One pass adds a corner post, a top and a bottom rail and a brace; four passes about the
    /// upright axis close the frame.
    /// </summary>
    public static Mesh WholeCrate => field ??= new Model()
        .Box(LightWood, CrateSize - 0.16f, bevel: 0)
        .Around(4, side => side
            .Box(Wood, (0.22f, CrateSize, 0.22f), at: (Half - 0.11f, 0, Half - 0.11f), bevel: 0.04f)
            .Box(Wood, (1.2f, 0.2f, 0.2f), at: (0, Half - 0.11f, Half - 0.11f), bevel: 0)
            .Box(Wood, (1.2f, 0.2f, 0.2f), at: (0, 0.11f - Half, Half - 0.11f), bevel: 0)
            .Box(Wood, (1.6f, 0.2f, 0.1f), at: (0, 0, Half - 0.08f), turn: (0, 0, 45), bevel: 0))
        .ToMesh();

    /// <summary>
    /// Heights follow from half a crate times the scale: 0.75 * 0.85 is about 0.64 for the lower
    /// pair. The top one lies at twice that plus 0.75 * 0.82, about 1.9.
    /// </summary>
    public static Piece[] CrateStack => field ??=
    [
        new(WholeCrate, (-0.72f, 0.64f, 0), (0, 6, 0), 0.85f),
        new(WholeCrate, (0.72f, 0.64f, -0.1f), (0, -8, 0), 0.85f),
        new(WholeCrate, (0.1f, 0.56f, 1.3f), (0, 20, 0), 0.75f),
        new(WholeCrate, (0, 1.9f, 0), (0, 14, 0), 0.82f),
    ];

    /// <summary>
    /// Six wall pieces of 60 degrees each close the circle. Their lower ends reach about 0.85 below
    /// their middle, hence the height.
    /// </summary>
    public static Piece[] Barrel => field ??=
    [
        .. new Piece(Staves, (0, 0.85f, -0.6f)).Around(6),
        Piece.Of(new Model()
            .Cylinder(LightWood, 0.56f, 0.14f, at: (0, 1.58f, 0))
            .Cylinder(DarkWood, 0.11f, 0.1f, at: (0.22f, 1.67f, 0.1f), sides: 6, bevel: 0)),
    ];

    /// <summary>
    /// Each height is half the scale, since a gift reaches 0.5 below its origin.
    /// </summary>
    public static Piece[] Gifts => field ??=
    [
        new(Gift(Red, Yellow), (-0.5f, 0.55f, 0.1f), (0, 15, 0), 1.1f),
        new(Gift(Green, White), (0.62f, 0.45f, -0.25f), (0, -20, 0), 0.9f),
        new(Gift(Purple, Yellow), (0.35f, 0.4f, 0.8f), (0, 40, 0), 0.8f),
    ];

    /// <summary>
    /// Both pots use the same two meshes; only place and scale differ.
    /// </summary>
    public static Piece[] ClayPots => field ??=
    [
        .. Pot.Select(piece => piece.Placed((-0.4f, 0, 0.3f), scale: 1.15f)),
        .. Pot.Select(piece => piece.Placed((0.7f, 0, -0.3f), scale: 0.8f)),
    ];

    /// <summary>
    /// The profiles give radius and height, and the halves meet at radius 0.68, height 0.75. Each
    /// is closed across the break, at 0.7 and 0.8 in the middle, so the two faces don't cross. A
    /// dark disc in the neck passes for the opening.
    /// </summary>
    private static Piece[] Pot => field ??=
    [
        Piece.Of(new Model().Lathe(Brick, [(0, 0), (0.36f, 0), (0.62f, 0.4f), (0.68f, 0.75f), (0, 0.7f)])),
        Piece.Of(new Model()
            .Lathe(Brick, [(0, 0.8f), (0.68f, 0.75f), (0.56f, 1.1f), (0.3f, 1.3f), (0.3f, 1.5f)])
            .Cone(Teal, 0.7f, 0.2f, at: (0, 0.86f, 0), topRadius: 0.64f, bevel: 0)
            .Torus(Cream, 0.34f, 0.09f, at: (0, 1.52f, 0), sides: 10, tubeSides: 4)
            .Cylinder(DarkWood, 0.3f, 0.04f, at: (0, 1.5f, 0), bevel: 0)),
    ];

    /// <summary>
    /// Lies in the x-y plane, so the four edges are spread about z instead of the upright axis.
    /// </summary>
    private static Mesh CrateSide => field ??= new Model()
        .Box(LightWood, (1.4f, 1.4f, 0.08f), bevel: 0)
        .Around(4, edge => edge.Box(Wood, (CrateSize, 0.22f, 0.16f), at: (0, Half - 0.11f, 0), bevel: 0), Vector3.UnitZ)
        .Box(Wood, (1.65f, 0.2f, 0.14f), turn: (0, 0, 45), bevel: 0)
        .ToMesh();

    /// <summary>A sixth of a barrel's wall.</summary>
    private static Mesh Staves => field ??= new Model()
        .Mirrored(half => half.Add(
            new Model()
                .Box(Wood, (0.37f, 0.7f, 0.12f), at: (0, 0, -0.07f), bevel: 0)
                .Box(Wood, (0.34f, 0.54f, 0.12f), at: (0, 0.59f, -0.01f), turn: (13, 0, 0), bevel: 0)
                .Box(Wood, (0.34f, 0.54f, 0.12f), at: (0, -0.59f, -0.01f), turn: (-13, 0, 0), bevel: 0)
                .Box(Silver, (0.4f, 0.14f, 0.12f), at: (0, 0.42f, -0.09f), bevel: 0)
                .Box(Silver, (0.4f, 0.14f, 0.12f), at: (0, -0.42f, -0.09f), bevel: 0),
            at: (0.16f, 0, 0.02f),
            turn: (0, -15, 0)))
        .ToMesh();

    /// <summary>
    /// The ribbons are slightly larger than the lid, 1.05 against 1.02, so that they show on top of
    /// the paper on all sides.
    /// </summary>
    private static Mesh Gift(Color paper, Color ribbon) => new Model()
        .Box(paper, (0.92f, 0.9f, 0.92f), at: (0, -0.05f, 0))
        .Box(paper.Shaded(1.15f), (1.02f, 0.24f, 1.02f), at: (0, 0.38f, 0))
        .Box(ribbon, (0.2f, 1.03f, 1.05f), bevel: 0)
        .Box(ribbon, (1.05f, 1.03f, 0.2f), bevel: 0)
        .Mirrored(bow => bow.Sphere(ribbon, (0.22f, 0.12f, 0.14f), at: (0.18f, 0.62f, 0), turn: (0, 0, 30), sides: 6))
        .ToMesh();
}
