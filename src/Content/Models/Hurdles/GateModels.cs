/*
 * Supplies the sinking block, the arrow for the way through and a tower for each of three
 * settings. The segment's size is public so that callers can space and move the blocks by the same
 * numbers the mesh is built from. The towers share Tower, and each adds its own roof before the
 * mesh is made and cached.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>The parts of a gate of sinking blocks. Each stands on y = 0 and faces −z.</summary>
public static class GateModels
{
    /// <summary>
    /// The spacing of neighbours; the steel itself is 0.08 narrower, which leaves a gap between
    /// blocks.
    /// </summary>
    public const float SegmentWidth = 1.9f;
    /// <summary>
    /// Measures the steel body only: the red dome on top reaches 2.4.
    /// </summary>
    public const float SegmentHeight = 2.1f;
    public const float SegmentDepth = 2;

    public static Mesh Segment => field ??= new Model()
        .Box(Steel, (SegmentWidth - 0.08f, SegmentHeight, SegmentDepth), at: (0, SegmentHeight / 2, 0), bevel: 0.16f)
        .HazardStripes((1.56f, 0.7f, SegmentDepth + 0.06f), 2, at: (0, 1.35f, 0))
        .Box(Slate, (1.3f, 0.1f, 1.4f), at: (0, SegmentHeight, 0), bevel: 0.04f)
        .Dome(Red, (0.3f, 0.3f, 0.3f), at: (0, SegmentHeight, 0), sides: 8)
        .ToMesh();

    /// <summary>Lies flat and points through an opening.</summary>
    public static Mesh Arrow => field ??= new Model()
        .Extrusion(
            Green,
            [(-0.75f, -0.6f), (0, -0.05f), (0.75f, -0.6f), (0.75f, 0.05f), (0, 0.65f), (-0.75f, 0.05f)],
            0.14f,
            turn: (90, 0, 0))
        .ToMesh();

    public static Mesh DesertTower => field ??= Tower(Cream)
        .Sphere(Teal, (0.8f, 0.85f, 0.8f), at: (0, 3.95f, 0))
        .Sphere(Gold, 0.18f, at: (0, 4.9f, 0), sides: 6)
        .ToMesh();

    /// <summary>
    /// A cone with four sides is a pyramid, and the 45° turn lines its sides up with the walls. The
    /// radius runs to the corners, so a side is about 1.35 × √2 = 1.91 long and overhangs the
    /// ledge.
    /// </summary>
    public static Mesh SnowTower => field ??= Tower(Blue)
        .Cone(Snow, 1.35f, 1.3f, at: (0, 4.35f, 0), turn: (0, 45, 0), sides: 4, faceted: true)
        .Sphere(Red, 0.2f, at: (0, 5, 0), sides: 6)
        .ToMesh();

    public static Mesh FarmTower => field ??= Tower(Red)
        .Cone(Slate, 1.35f, 1.1f, at: (0, 4.25f, 0), turn: (0, 45, 0), sides: 4, faceted: true)
        .Sphere(Gold, 0.2f, at: (0, 4.85f, 0), sides: 6)
        .ToMesh();

    /// <summary>
    /// The ledge ends at y = 3.72, so a roof must start at or below that.
    /// </summary>
    private static Model Tower(Color wall) => new Model()
        .Box(Steel, (1.7f, 1.2f, 2.2f), at: (0, 0.6f, 0), bevel: 0.14f)
        .Box(wall, (1.4f, 2.5f, 1.5f), at: (0, 2.35f, 0), bevel: 0.12f)
        .Box(White, (1.75f, 0.24f, 1.8f), at: (0, 3.6f, 0))
        .Box(White, (0.86f, 0.96f, 1.56f), at: (0, 2.65f, 0), bevel: 0.04f)
        .Box(Lamplight, (0.62f, 0.72f, 1.6f), at: (0, 2.65f, 0), bevel: 0);
}
