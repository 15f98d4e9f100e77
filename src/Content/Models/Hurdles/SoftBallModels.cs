using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Balls of lumps that fall apart at a touch. Each lies round its origin.</summary>
public static class SoftBallModels
{
    public const float Radius = 1.35f;

    private const float LumpRadius = 0.75f;
    private const float LumpOffset = Radius - LumpRadius;

    /// <summary>It has picked up some presents on its way, which set it off against the snow.</summary>
    public static Piece[] Snowball => field ??=
    [
        .. Ball(new Model().Sphere(Color.Lerp(White, Ice, 0.22f), LumpRadius, sides: 8).ToMesh()),
        .. CargoModels.Gifts.Select((gift, i) => Stuck(gift.Mesh, 120 * i, scale: 0.7f)),
    ];

    public static Piece[] HayBall => field ??=
    [
        .. Ball(new Model()
            .Sphere(Color.Lerp(Amber, Wood, 0.3f), LumpRadius, sides: 8)
            .Around(
                3, tuft => tuft.Rod(Cream, (0.1f, 0, 0.65f), (0.5f, 0.2f, 0.85f), 0.04f, sides: 3), Vector3.UnitZ)
            .ToMesh()),
        Stuck(HarvestModels.Pumpkin, 20, scale: 0.8f),
        Stuck(HarvestModels.Melon, 200, scale: 0.9f),
    ];

    private static Piece[] Ball(Mesh lump) =>
    [
        .. Lump(lump, pitch: 30).Around(4),
        .. Lump(lump, pitch: -30).Placed(0, yaw: 45).Around(4),
        Lump(lump, pitch: 90),
        Lump(lump, pitch: -90),
    ];

    private static Piece Lump(Mesh mesh, float pitch) =>
        new(mesh, Rotations.Euler(pitch, 0, 0).Apply(Vector3.UnitZ * LumpOffset), (pitch, 0, 0));

    /// <summary>Half buried in the side that faces the vehicle.</summary>
    private static Piece Stuck(Mesh thing, float roll, float scale) =>
        new(thing, Rotations.Euler(0, 0, roll).Apply(new Vector3(0, 0.95f, -0.7f)), (-30, 0, roll), scale);
}
