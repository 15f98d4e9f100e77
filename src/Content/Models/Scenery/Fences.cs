/*
 * Builds fence sections from shared posts and rails, cached as meshes on first read. Rails puts a
 * post only at the origin, since the next section brings the post for the far end.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

/// <summary>Fence sections that run from their origin along +z and join end to end.</summary>
public static class Fences
{
    /// <summary>
    /// Sets the rail's length, and RoadModels uses it as the step between sections.
    /// </summary>
    public const float SectionLength = 2;

    public static Mesh Ranch => field ??= Rails(Wood).ToMesh();

    public static Mesh SnowyRanch => field ??= Rails(Wood)
        .Lathe(Snow, [(0.26f, 1.24f), (0, 1.5f)], sides: 5)
        .ToMesh();

    public static Mesh Paddock => field ??= Rails(White).ToMesh();

    /// <summary>
    /// Pickets stand at 0.2, 0.6 and so on to 1.8, which keeps the 0.4 spacing across a joint.
    /// </summary>
    public static Mesh Picket => field ??= new Model()
        .Add(Rail(White), at: (0, 0.5f, 0), scale: (0.7f, 0.7f, 1))
        .Repeat(5, (fence, i) => fence.Add(Post(White), at: (0, 0, 0.2f + 0.4f * i), scale: (0.4f, 0.7f, 0.8f)))
        .ToMesh();

    private static Model Rails(Color color) => new Model()
        .Add(Post(color))
        .Add(Rail(color.Shaded(1.1f)), at: (0, 0.5f, 0))
        .Add(Rail(color.Shaded(1.1f)), at: (0, 0.98f, 0));

    private static Model Post(Color color) =>
        new Model().Lathe(color, [(0.17f, -0.2f), (0.17f, 1.25f), (0, 1.42f)], turn: (0, 45, 0), sides: 4);

    /// <summary>
    /// Lathed upward along y, then turned to lie along +z.
    /// </summary>
    private static Model Rail(Color color) => new Model()
        .Lathe(color, [(0.1f, 0), (0.1f, SectionLength)], turn: (90, 0, 0), sides: 4, scale: (0.7f, 1, 1.1f));
}
