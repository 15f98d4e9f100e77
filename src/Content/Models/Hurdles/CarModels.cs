/*
 * Assembles vehicles as arrays of pieces, each array built on its first read and then shared by
 * all readers. Car makes the body, cabin and wheels that the three themed cars load on the roof,
 * while the sledge and the carts have bodies of their own. Wheels, runners, nuggets and goods are
 * single meshes placed several times, so a change to one shows wherever it is used.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Parked cars and loaded carts. Each stands on y = 0 and faces −z.</summary>
public static class CarModels
{
    /// <summary>
    /// The board's underside, 2.02 - 0.08, just touches the roof at 1.94. The white shape is
    /// narrower but slightly thicker, so it shows as a stripe along the board.
    /// </summary>
    public static Piece[] DesertCar => field ??=
    [
        .. Car(Pink),
        Piece.Of(new Model()
            .Sphere(Teal, (0.38f, 0.08f, 1.2f), at: (0, 2.02f, 0.2f))
            .Sphere(White, (0.1f, 0.095f, 1.18f), at: (0, 2.02f, 0.2f), sides: 6)),
    ];

    public static Piece[] SnowCar => field ??= [.. Car(Purple), Trimmings.SnowCap(1.3f, 1.3f, (0, 2, 0.25f))];

    /// <summary>
    /// The bale sits over the middle of the roof, which is at z = 0.25 and not at the car's origin.
    /// </summary>
    public static Piece[] FarmCar => field ??=
        [.. Car(Teal), new(HarvestModels.Bale, (0, 2.2f, 0.25f), (0, 90, 0), 0.75f)];

    /// <summary>
    /// The side panel is drawn in x and y, then turned so that its +x end points forward, to -z;
    /// the high end therefore meets the backrest. The gifts stand on y = 0 in their own array, so
    /// raising them by 1 puts the whole heap on the deck, whose top is at 0.75 + 0.25.
    /// </summary>
    public static Piece[] Sledge => field ??=
    [
        Piece.Of(new Model()
            .Box(Red, (1.5f, 0.5f, 2.2f), at: (0, 0.75f, 0), bevel: 0.12f)
            .Mirrored(side => side.Extrusion(
                Red,
                [
                    (-1.2f, 0.5f), (1.1f, 0.5f), (1.4f, 1.35f), (0.9f, 1.3f),
                    (0.4f, 1.05f), (-0.5f, 1.15f), (-1, 1.7f), (-1.45f, 1.75f),
                ],
                0.16f,
                at: (0.78f, 0, 0),
                turn: (0, 90, 0)))
            .Box(DarkRed, (1.5f, 1, 0.18f), at: (0, 1.25f, 1.2f), turn: (12, 0, 0))),
        new(Runner, (-0.75f, 0.35f, 0)),
        new(Runner, (0.75f, 0.35f, 0)),
        .. CargoModels.Gifts.Select(gift => gift.Placed((0, 1, 0), yaw: 90, scale: 0.9f)),
    ];

    /// <summary>
    /// The tub is solid. A dark sheet just above the rim makes it look open, and the nuggets are
    /// sunk partly through that sheet.
    /// </summary>
    public static Piece[] MineCart => field ??=
    [
        Piece.Of(new Model()
            .TaperedBox(Teal, (1.3f, 1, 1.9f), (1.7f, 2.3f), at: (0, 1, 0), bevel: 0.1f)
            .Box(Cream, (1.86f, 0.2f, 2.46f), at: (0, 1.5f, 0))
            .Box(DarkWood, (1.5f, 0.06f, 2.1f), at: (0, 1.6f, 0), bevel: 0)),
        .. Wheels(Wheel, 0.72f, 0.6f, 0.85f),
        new(Nugget, (-0.3f, 1.8f, -0.55f)),
        new(Nugget, (0.35f, 1.8f, -0.1f), (40, 80, 0)),
        new(Nugget, (-0.15f, 1.85f, 0.55f), (0, 160, 50), 1.15f),
    ];

    /// <summary>
    /// The wheels' centres are at 0.7, the ring's radius plus its tube, 0.6 + 0.1, so they touch
    /// the ground. The third melon rests above the gap between the other two.
    /// </summary>
    public static Piece[] MelonCart => field ??=
    [
        Piece.Of(new Model()
            .Box(Wood, (1.6f, 0.2f, 2.3f), at: (0, 0.8f, 0))
            .Mirrored(side => side
                .Box(Red, (0.14f, 0.5f, 2.4f), at: (0.8f, 1.12f, 0))
                .Rod(DarkWood, (0.5f, 0.8f, -1.1f), (0.5f, 0.3f, -1.9f), 0.08f))
            .Box(Red, (1.7f, 0.5f, 0.14f), at: (0, 1.12f, -1.15f))
            .Box(Red, (1.7f, 0.5f, 0.14f), at: (0, 1.12f, 1.15f))),
        new(SpokedWheel, (-1, 0.7f, 0.2f)),
        new(SpokedWheel, (1, 0.7f, 0.2f)),
        new(HarvestModels.Melon, (-0.3f, 1.35f, -0.55f), (0, 15, 0)),
        new(HarvestModels.Melon, (0.33f, 1.35f, 0.5f), (0, -10, 0)),
        new(HarvestModels.Melon, (0, 1.85f, 0), (0, 70, 0)),
    ];

    /// <summary>
    /// Turned to lie along x. The hub is wider than the tyre and shows at both ends, so one mesh
    /// serves the left and the right side.
    /// </summary>
    private static Mesh Wheel => field ??= new Model()
        .Cylinder(Tyre, 0.44f, 0.34f, turn: (0, 0, 90), bevel: 0.08f)
        .Cylinder(White, 0.24f, 0.38f, turn: (0, 0, 90), sides: 8, bevel: 0)
        .ToMesh();

    /// <summary>
    /// Three full-length bars, a third of a turn apart about the axle, cross in the middle and look
    /// like six spokes.
    /// </summary>
    private static Mesh SpokedWheel => field ??= new Model()
        .Torus(DarkWood, 0.6f, 0.1f, turn: (0, 0, 90), sides: 12, tubeSides: 4)
        .Around(3, spoke => spoke.Box(Cream, (0.09f, 1.15f, 0.1f), bevel: 0), Vector3.UnitX)
        .Cylinder(Red, 0.16f, 0.26f, turn: (0, 0, 90), sides: 6, bevel: 0)
        .ToMesh();

    /// <summary>
    /// The origin is above the rail: placed at 0.35, the uprights end at 0.6, inside the sledge's
    /// body, which starts at 0.5.
    /// </summary>
    private static Mesh Runner => field ??= new Model()
        .Limb(Gold, (0, -0.15f, 1.4f), (0, -0.15f, -1.2f), 0.1f, sides: 6)
        .Limb(Gold, (0, -0.15f, -1.2f), (0, 0.3f, -1.65f), 0.1f, sides: 6)
        .Box(Gold, (0.1f, 0.4f, 0.14f), at: (0, 0.05f, -0.6f), bevel: 0)
        .Box(Gold, (0.1f, 0.4f, 0.14f), at: (0, 0.05f, 0.7f), bevel: 0)
        .ToMesh();

    private static Mesh Nugget => field ??= new Model().Blob(Gold, 0.48f, coarse: true).ToMesh();

    /// <summary>
    /// Lamps are at the front, -z, and the dark red lights at the back. The roof posts lean inward
    /// with the taper of the glass, so they have to be moved along with it.
    /// </summary>
    private static Piece[] Car(Color paint) =>
    [
        Piece.Of(new Model()
            .TaperedBox(paint, (1.7f, 0.75f, 3), (1.56f, 2.8f), at: (0, 0.82f, 0), bevel: 0.22f)
            .Box(Silver, (1.76f, 0.2f, 3.24f), at: (0, 0.55f, 0), bevel: 0.09f)
            .Box(Slate, (1.3f, 0.12f, 2.6f), at: (0, 0.42f, 0), bevel: 0)
            .Box(Cream, (1.1f, 0.3f, 0.5f), at: (0, 1.25f, -0.1f))
            .Box(Cream, (1.1f, 0.3f, 0.5f), at: (0, 1.25f, 0.65f))
            .Box(Ink, (0.6f, 0.18f, 0.1f), at: (0, 0.85f, -1.45f), bevel: 0)
            .Mirrored(side => side
                .Sphere(Lamplight, (0.2f, 0.2f, 0.12f), at: (0.55f, 0.92f, -1.42f), sides: 8)
                .Box(DarkRed, (0.3f, 0.16f, 0.1f), at: (0.52f, 0.92f, 1.44f), bevel: 0))),
        Piece.Of(new Model()
            .TaperedBox(Glass, (1.44f, 0.62f, 1.8f), (1.2f, 1.25f), at: (0, 1.48f, 0.2f), lean: 0.05f)
            .Box(Ink, (1.2f, 0.06f, 1.5f), at: (0, 1.16f, 0.2f), bevel: 0)
            .Box(paint, (1.36f, 0.2f, 1.44f), at: (0, 1.84f, 0.25f), bevel: 0.09f)
            .Mirrored(side => side
                .Rod(paint, (0.69f, 1.15f, -0.68f), (0.58f, 1.8f, -0.36f), 0.07f, sides: 4)
                .Rod(paint, (0.71f, 1.15f, 0.25f), (0.6f, 1.8f, 0.25f), 0.07f, sides: 4)
                .Rod(paint, (0.69f, 1.15f, 1.08f), (0.58f, 1.8f, 0.86f), 0.08f, sides: 4))),
        .. Wheels(Wheel, 0.8f, 0.92f, 1),
    ];

    /// <summary>
    /// Pairs both sides with both ends for four wheels. The height grows with the scale to keep
    /// them on the ground: at 0.85 the centre is at 0.391 and the tyre's radius is 0.374.
    /// </summary>
    private static IEnumerable<Piece> Wheels(Mesh wheel, float x, float z, float scale) =>
        from side in new[] { -x, x }
        from end in new[] { -z, z }
        select new Piece(wheel, (side, 0.46f * scale, end), Scale: scale);
}
