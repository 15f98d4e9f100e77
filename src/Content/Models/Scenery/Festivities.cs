/*
 * Makes party decorations in two ways: Star and Balloons are meshes kept after the first read,
 * while the methods return a new Model at each call for the caller to place or extend. Balloons
 * and Bunting draw on the same list of colours.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

/// <summary>Party decorations.</summary>
public static class Festivities
{
    private const float PennantSpacing = 0.8f;

    /// <summary>
    /// Balloons indexes this directly for its five balloons, so keep at least five entries; Bunting
    /// wraps round.
    /// </summary>
    private static readonly Color[] Colors = [Red, Yellow, Blue, Green, Pink, Orange, Purple];

    /// <summary>Radius 1, centred on its origin and facing along z.</summary>
    public static Mesh Star => field ??= new Model()
        .Extrusion(Yellow, [.. Enumerable.Range(0, 10).Select(StarCorner)], 0.36f, bevel: 0.1f)
        .ToMesh();

    /// <summary>A bunch tied down at its origin, 4.5 high.</summary>
    public static Mesh Balloons => field ??= new Model()
        .Repeat(5, (bunch, i) => bunch.Add(
            new Model()
                .Lathe(White, [(0.025f, 0), (0.025f, 2.8f)], sides: 3)
                .Sphere(Colors[i], (0.5f, 0.6f, 0.5f), at: (0, 3.3f, 0), sides: 8),
            turn: (i == 0 ? 0 : 13, i * 90, 0), scale: i == 0 ? 1.18f : 0.92f + 0.03f * i))
        .ToMesh();

    /// <summary>
    /// The ribbons are 0.04 larger than the box, so they stand 0.02 proud of the paper.
    /// </summary>
    public static Model Gift(Color paper) => new Model()
        .Box(paper, (1, 0.85f, 1), at: (0, 0.42f, 0))
        .Box(White, (1.04f, 0.89f, 0.2f), at: (0, 0.42f, 0), bevel: 0)
        .Box(White, (0.2f, 0.89f, 1.04f), at: (0, 0.42f, 0), bevel: 0)
        .Mirrored(bow => bow.Sphere(White, (0.22f, 0.14f, 0.12f), at: (0.18f, 0.98f, 0), turn: (0, 0, 30), sides: 4));

    /// <summary>A sagging line of pennants.</summary>
    public static Model Bunting(Vector3 from, Vector3 to)
    {
        var span = to - from;
        // Rounded down, after which the pennants are stretched to fit: a length of 5 gives 6 of
        // them, 0.83 apart. Below 0.8 the count is 0 and the model stays empty.
        var count = (int)(span.Length() / PennantSpacing);
        // Turns the pennant's x axis along the line as seen from above.
        var yaw = float.RadiansToDegrees(MathF.Atan2(-span.Z, span.X));
        return new Model().Repeat(count, (line, i) => line
            .Rod(White, Along(i), Along(i + 1), 0.03f, sides: 3)
            .Lathe(Colors[i % Colors.Length], [(0, -0.75f), (0.34f, 0), (0, 0)], Along(i + 0.5f), (0, yaw, 0), sides: 4,
                scale: (1, 1, 0.15f)));

        // The sag is zero at both ends and 7% of the length in the middle, so 0.7 for a length of
        // 10.
        Vector3 Along(float step) =>
            from + span * (step / count) - Vector3.UnitY * (0.07f * span.Length() * float.SinPi(step / count));
    }

    /// <summary>A red and white pole with a golden ball on top.</summary>
    public static Model StripedPole(float radius, int height) => new Model()
        .Repeat(height, (pole, i) => pole.Lathe(i % 2 == 0 ? Red : White, [(radius, i), (radius, i + 1)], sides: 8))
        .Sphere(Gold, 1.6f * radius, at: (0, height + radius, 0), sides: 8);

    private static (float X, float Y) StarCorner(int index)
    {
        // Corners are 36 degrees apart, starting at the top with (0, 1); odd ones are the inner
        // corners.
        var (sin, cos) = float.SinCosPi(index / 5f);
        var radius = index % 2 == 0 ? 1 : 0.5f;
        return (sin * radius, cos * radius);
    }
}
