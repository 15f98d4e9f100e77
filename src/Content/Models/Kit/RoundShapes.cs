/*
 * Builds round meshes by turning a flat profile, given as points with normals, about the y axis.
 * Each public method only works out its profile, and Spin does the rest: it makes one ring of
 * vertices per profile point and joins it to the ring before. Surface merges equal vertices, drops
 * triangles without area and winds the others by their normals, so profiles may touch the axis or
 * repeat a point.
 */
namespace Plowtown.Content.Models.Kit;

/// <summary>Shapes made by spinning a profile round the y axis.</summary>
internal static class RoundShapes
{
    public static Mesh Cone(float radius, float topRadius, float height, int sides, float bevel)
    {
        // The cap of 0.4 keeps the two bevels from meeting: together they take at most 0.8 of the
        // height, and the slanted side is never shorter than that height.
        bevel = MathF.Min(bevel, 0.4f * MathF.Min(MathF.Max(radius, topRadius), height));
        var (foot, top) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        var slant = Vector2.Normalize(top - foot);
        var side = Outline.Outward(slant);
        // An end can't be bevelled by more than its radius. With a topRadius of 0 the top bevel is
        // 0 too, so the last three points fall together in a sharp tip.
        var (footBevel, topBevel) = (MathF.Min(bevel, radius), MathF.Min(bevel, topRadius));
        return Spin(sides, 360,
        [
            (foot with { X = 0 }, -Vector2.UnitY),
            (foot with { X = radius - footBevel }, -Vector2.UnitY),
            (foot + slant * footBevel, side),
            (top - slant * topBevel, side),
            (top with { X = topRadius - topBevel }, Vector2.UnitY),
            (top with { X = 0 }, Vector2.UnitY),
        ]);
    }

    public static Mesh Sphere(int sides) => Spin(sides, 360, Arc(Vector2.Zero, 1, -90, 90, Math.Max(sides / 2, 2)));

    public static Mesh Dome(int sides) => Spin(sides, 360, Arc(Vector2.Zero, 1, 0, 90, (sides + 3) / 4));

    /// <summary>
    /// The length runs between the centres of the two arcs, so the whole height is length +
    /// footRadius + topRadius. The tube's wall is the strip between the last ring of one arc and
    /// the first of the other.
    /// </summary>
    public static Mesh Capsule(float footRadius, float topRadius, float length, int sides)
    {
        var end = Vector2.UnitY * (length / 2);
        return Spin(sides, 360, [.. Arc(-end, footRadius, -90, 0, 2), .. Arc(end, topRadius, 0, 90, 2)]);
    }

    public static Mesh Torus(float radius, float tubeRadius, int sides, int tubeSides, float arc) =>
        Spin(sides, arc, Arc(Vector2.UnitX * radius, tubeRadius, 0, 360, tubeSides));

    public static Mesh Lathe(Vector2[] profile, int sides) => Spin(sides, 360, profile.SelectMany((point, i) =>
    {
        // At either end the missing neighbour is the point itself, which gives an edge of length
        // zero, and CornerNormals then returns the normal of the one real edge.
        var (before, after) = (profile[Math.Max(i - 1, 0)], profile[Math.Min(i + 1, profile.Length - 1)]);
        return Outline.CornerNormals(point - before, after - point).Select(normal => (point, normal));
    }));

    private static IEnumerable<(Vector2, Vector2)> Arc(Vector2 hub, float radius, float start, float end, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let normal = Heading(float.Lerp(start, end, (float)step / steps))
        select (hub + normal * radius, normal);

    private static Mesh Spin(int sides, float degrees, IEnumerable<(Vector2 Point, Vector2 Normal)> profile)
    {
        var surface = new Surface();
        // A full turn has its last heading equal to its first, so Vertex hands back the same
        // indices and the seam closes.
        var headings = Enumerable.Range(0, sides + 1).Select(i => Heading(degrees * i / sides)).ToArray();
        int[] below = [];
        foreach (var (point, normal) in profile)
        {
            var ring = Array.ConvertAll(headings, h => surface.Vertex(Turned(point, h), Turned(normal, h)));
            surface.Strip(below, ring);
            below = ring;
        }

        return surface.ToMesh();

        static Vector3 Turned(Vector2 flat, Vector2 heading) => new(flat.X * heading.X, flat.Y, flat.X * heading.Y);
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
