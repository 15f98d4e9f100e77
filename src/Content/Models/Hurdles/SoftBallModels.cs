using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Balls of lumps that roll in from the roadside and fall apart at a touch. Each lies round its origin.</summary>
public static class SoftBallModels
{
    public const float Radius = 1.25f;

    public static Piece[] Snowball => field ??= Ball(new Model()
        .Sphere(White, 0.9f, sides: 10)
        .Sphere(Color.Lerp(White, Ice, 0.35f), 0.3f, at: (0.2f, 0.15f, 0.68f), sides: 6)
        .ToMesh());

    public static Piece[] HayBall => field ??= Ball(new Model()
        .Sphere(Amber, 0.9f, sides: 10)
        .Torus(Wood, 0.72f, 0.06f, at: (0, 0, 0.52f), turn: (90, 0, 0), sides: 10, tubeSides: 3)
        .Around(
            4, tuft => tuft.Rod(Cream, (0.1f, 0, 0.8f), (0.55f, 0.2f, 0.98f), 0.04f, sides: 3), Vector3.UnitZ)
        .ToMesh());

    private static Piece[] Ball(Mesh lump) =>
    [
        .. new Piece(lump, (0, 0, 0.38f)).Around(4),
        new(lump, (0, 0.38f, 0), (-90, 0, 0)),
        new(lump, (0, -0.38f, 0), (90, 0, 0)),
    ];
}
