/*
 * Gives a flat polygon depth, with a bevel round both faces. Create first fixes the polygon's
 * direction, then walks its corners to build the rim and collect face vertices, and last fills the
 * two faces from a triangulation. Mitre decides how far a corner of the face is drawn in.
 */
namespace Plowtown.Content.Models.Kit;

internal static class ExtrudedShape
{
    /// <summary>Keeps the bevel of a very pointed corner from shooting across the face.</summary>
    private const float LeastMitre = 0.3f;

    public static Mesh Create(Vector2[] polygon, float depth, float bevel)
    {
        bevel = MathF.Min(bevel, 0.4f * depth);
        var count = polygon.Length;
        // The sum is twice the signed area, negative when the points run clockwise. The reversal
        // happens in place, so the caller's array changes.
        if (Enumerable.Range(0, count).Sum(i => Outline.Cross(polygon[i], polygon[(i + 1) % count])) < 0)
        {
            Array.Reverse(polygon);
        }

        var surface = new Surface();
        var faces = new List<int[]>();
        int[] previous = [];
        // One round more than there are corners, so that the last strip joins back to the first
        // corner.
        for (var i = 0; i <= count; i++)
        {
            var point = polygon[i % count];
            var (before, after) = (point - polygon[(i + count - 1) % count], polygon[(i + 1) % count] - point);
            var inset = point - Mitre(before, after) * bevel;
            var near = surface.Vertex(new Vector3(inset, -depth / 2), -Vector3.UnitZ);
            var far = surface.Vertex(new Vector3(inset, depth / 2), Vector3.UnitZ);
            faces.Add([near, far]);
            foreach (var normal in Outline.CornerNormals(before, after))
            {
                // From front to back: with depth 0.16 and bevel 0.04, z is −0.08, −0.04, 0.04 and
                // 0.08.
                int[] edge = [near, Rim(bevel - depth / 2), Rim(depth / 2 - bevel), far];
                surface.Strip(previous, edge);
                previous = edge;

                int Rim(float z) => surface.Vertex(new Vector3(point, z), new Vector3(normal, 0));
            }
        }

        foreach (var (a, b, c) in Outline.Triangulate(polygon))
        {
            surface.Triangle(faces[a][0], faces[b][0], faces[c][0]);
            surface.Triangle(faces[a][1], faces[b][1], faces[c][1]);
        }

        return surface.ToMesh();
    }

    /// <summary>How a corner moves when both of its edges move outward by 1.</summary>
    private static Vector2 Mitre(Vector2 edgeBefore, Vector2 edgeAfter)
    {
        // Neighbouring points must differ, since an edge of no length has no direction.
        var before = Vector2.Normalize(Outline.Outward(edgeBefore));
        var after = Vector2.Normalize(Outline.Outward(edgeAfter));
        // A right angle gives (1, 1) and a straight run the plain normal. At a dot of −0.9 the
        // divisor is 0.3, not 0.1, so the shift is 1.5 instead of 4.5.
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), LeastMitre);
    }
}
