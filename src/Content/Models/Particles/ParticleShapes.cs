using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Particles;

/// <summary>White shapes about one unit across, for particles to tint. The flat ones lie in the x-y plane.</summary>
public static class ParticleShapes
{
    public static Mesh Ball => field ??= new Model().Sphere(White, 0.5f, sides: 8).ToMesh();

    /// <summary>A cheaper ball, for effects of many small particles.</summary>
    public static Mesh Grain => field ??= new Model().Sphere(White, 0.5f, sides: 6).ToMesh();

    public static Mesh Chunk => field ??= new Model().Blob(White, 0.55f, roughness: 0.25f, coarse: true).ToMesh();

    public static Mesh Scrap => field ??= new Model().Box(White, (1, 0.55f, 0.04f), bevel: 0).ToMesh();

    public static Mesh Star => field ??=
        new Model().Extrusion(White, StarOutline(5, 0.27f), 0.25f, bevel: 0.08f).ToMesh();

    public static Mesh Glint => field ??= new Model().Extrusion(White, StarOutline(4, 0.13f), 0.02f, bevel: 0).ToMesh();

    public static Mesh Heart => field ??= new Model()
        .Mirrored(half => half.Extrusion(
            White,
            [(0, -0.5f), (0.4f, -0.1f), (0.53f, 0.16f), (0.48f, 0.37f), (0.3f, 0.47f), (0.11f, 0.41f), (0, 0.26f)],
            0.1f,
            bevel: 0))
        .ToMesh();

    /// <summary>Lies on the ground, unlike the other flat shapes.</summary>
    public static Mesh Ring => field ??= new Model().Torus(White, 0.5f, 0.025f, sides: 20, tubeSides: 4).ToMesh();

    /// <summary>A star whose points reach 0.55 from its centre, one of them straight up.</summary>
    public static (float X, float Y)[] StarOutline(int points, float innerRadius) =>
    [
        .. from corner in Enumerable.Range(0, 2 * points)
           let radius = corner % 2 == 0 ? 0.55f : innerRadius
           select (radius * float.SinPi(corner / (float)points), radius * float.CosPi(corner / (float)points)),
    ];
}
