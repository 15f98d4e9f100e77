/*
 * Puts together booths from a painted stall, a striped awning, four posts and three goods on the
 * counter. Booth makes the common pieces in the colours asked for, and the public properties add
 * the goods and keep the finished array. That array is shared by all readers, so a change to one
 * of its elements would show everywhere.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Market booths, which stand on y = 0 and face −z, and the balloons that fly them in.</summary>
public static class BoothModels
{
    /// <summary>
    /// Set by hand: the awning's ridge comes to 2.75 + 0.6 = 3.35, so a new roof height has to be
    /// carried over here.
    /// </summary>
    public const float Height = 3.3f;

    /// <summary>
    /// The stripes are 0.5 wide, so six run from -1.5 to 1.5. The first centre, -1.25 in Booth,
    /// depends on this count.
    /// </summary>
    private const int AwningStripes = 6;

    /// <summary>
    /// The copy keeps a gift's mesh and turn and replaces only its place and scale.
    /// </summary>
    public static Piece[] GiftBooth => field ??=
    [
        .. Booth(Teal, Red),
        .. CargoModels.Gifts.Select((gift, i) => gift with { At = OnCounter(i), Scale = 0.55f }),
    ];

    public static Piece[] FruitBooth => field ??=
    [
        .. Booth(Red, Green),
        new(HarvestModels.Pumpkin, OnCounter(0), Scale: 0.6f),
        new(HarvestModels.Melon, OnCounter(1), (0, 70, 0), 0.7f),
        new(HarvestModels.Pumpkin, OnCounter(2), Scale: 0.55f),
    ];

    /// <summary>A bunch whose strings meet at its origin.</summary>
    public static Mesh Balloons => field ??= new Model()
        .Add(Balloon(Red, (-0.75f, 1.7f, 0)))
        .Add(Balloon(Yellow, (0.1f, 2.3f, 0.4f)))
        .Add(Balloon(Blue, (0.8f, 1.75f, 0.05f)))
        .Add(Balloon(Pink, (0, 1.5f, -0.6f)))
        .ToMesh();

    private static Mesh Post => field ??= new Model().Box(LightWood, (0.18f, 1.6f, 0.18f), bevel: 0.04f).ToMesh();

    /// <summary>
    /// Slots 0, 1 and 2 lie at x = -0.8, 0 and 0.8, toward the front.
    /// </summary>
    private static Vector3 OnCounter(int slot) => new(0.8f * (slot - 1), 1.5f, -0.6f);

    private static Piece[] Booth(Color paint, Color awning) =>
    [
        Piece.Of(new Model()
            .Box(paint, (2.5f, 1.1f, 1.7f), at: (0, 0.55f, 0), bevel: 0.1f)
            .Box(LightWood, (2.8f, 0.16f, 2), at: (0, 1.16f, 0))
            .Repeat(4, (front, i) => front.Box(
                Cream, (0.34f, 0.7f, 0.06f), at: (0.56f * i - 0.84f, 0.6f, -0.85f), bevel: 0))),
        Piece.Of(new Model().Repeat(AwningStripes, (roof, i) => roof.Add(
            AwningStripe(i % 2 == 0 ? awning : White), at: (0.5f * i - 1.25f, 2.75f, 0.15f)))),
        new(Post, (-1.2f, 2, -0.65f)),
        new(Post, (1.2f, 2, -0.65f)),
        new(Post, (-1.2f, 2, 0.8f)),
        new(Post, (1.2f, 2, 0.8f)),
    ];

    /// <summary>
    /// The outline is drawn from the side and turned so that its depth runs along x. The disc at
    /// the front is as wide as the stripe and gives it a rounded flap.
    /// </summary>
    private static Model AwningStripe(Color color) => new Model()
        .Extrusion(color, [(-1, 0), (1, 0), (1, 0.12f), (0, 0.6f), (-1, 0.12f)], 0.5f, turn: (0, 90, 0), bevel: 0)
        .Cylinder(color, 0.25f, 0.08f, at: (0, 0, -0.98f), turn: (90, 0, 0), sides: 8, bevel: 0);

    /// <summary>
    /// The string runs from the origin to the balloon's middle, which is what makes a bunch meet in
    /// one point.
    /// </summary>
    private static Model Balloon(Color color, Xyz at) => new Model()
        .Sphere(color, (0.55f, 0.66f, 0.55f), at)
        .Rod(White, 0, at, 0.025f, sides: 3);
}
