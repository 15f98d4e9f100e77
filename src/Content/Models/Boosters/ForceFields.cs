using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Boosters;

/// <summary>The see-through shapes of running boosters, each of radius 1.</summary>
public static class ForceFields
{
    /// <summary>From the vehicle toward the camera that follows it.</summary>
    private static readonly Vector3 TowardCamera = Vector3.Normalize(new Vector3(0, 13, -15));

    /// <summary>
    /// Clear where the camera looks straight through it and dense at its outline, like a soap bubble.
    /// </summary>
    public static Mesh Bubble => field ??= new Model()
        .Dome(White, 1, sides: 40)
        .Paint((position, normal, _) =>
        {
            var outline = MathF.Pow(1 - MathF.Abs(Vector3.Dot(normal, TowardCamera)), 1.6f);
            var foot = MathF.Pow(1 - position.Y, 5);
            return Color.Lerp(Ice, Blue, outline) with { A = MathF.Min(0.14f + 0.75f * outline + 0.3f * foot, 0.9f) };
        })
        .ToMesh();

    public static Mesh Hoop => field ??= new Model().Torus(White, 1, 0.02f, sides: 40, tubeSides: 4).ToMesh();

    /// <summary>A ring in the colours of a magnet's two poles, with arrowheads that point inward.</summary>
    public static Mesh PoleRing => field ??= new Model()
        .Around(4, quarter => quarter.Add(Pole(Red)).Add(Pole(Blue), turn: (0, 45, 0)))
        .ToMesh();

    private static Model Pole(Color color) => new Model()
        .Torus(color, 1, 0.045f, turn: (0, 18, 0), sides: 5, tubeSides: 6, arc: 36)
        .Extrusion(color, [(-0.17f, 0), (0, -0.1f), (0, 0.1f)], 0.05f, at: (0.98f, 0, 0),
            turn: (90, 0, 0), bevel: 0.01f);
}
