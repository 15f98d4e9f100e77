/*
 * Builds the lumpy ball behind Model.Blob. Create walks the ten belt corners, Face splits a
 * triangle if asked, and Vertex nudges a corner once and remembers its index, so neighbouring
 * triangles meet without cracks.
 */
namespace Plowtown.Content.Models.Kit;

/// <summary>An icosahedron of radius 1, its faces split in four unless coarse, with every corner nudged.</summary>
internal static class BlobShape
{
    private const int RingCorners = 5;

    /// <summary>
    /// A coarse ball draws 12 random numbers, one a corner, and a fine one 42. Roughness must stay
    /// below 1 to keep each radius above zero.
    /// </summary>
    public static Mesh Create(Chance chance, float roughness, bool coarse)
    {
        var surface = new Surface();
        var vertices = new Dictionary<Vector3, int>();
        for (var i = 0; i < 2 * RingCorners; i++)
        {
            Face(Belt(i), Belt(i + 1), Belt(i + 2));
            // Belt(i) and Belt(i + 2) lie on the same ring, so this triangle closes toward that
            // ring's pole.
            Face(Belt(i), Belt(i + 2), i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY);
        }

        return surface.ToMesh();

        void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            // Direction pushes midpoints back out to the sphere. The sum is the same in either
            // order, so both triangles along an edge find the same key.
            Vector3 ab = (a + b).Direction(), bc = (b + c).Direction(), ca = (c + a).Direction();
            Vector3[][] triangles = coarse ? [[a, b, c]] : [[a, ab, ca], [b, bc, ab], [c, ca, bc], [ab, bc, ca]];
            foreach (var corners in triangles)
            {
                surface.Triangle(Vertex(corners[0]), Vertex(corners[1]), Vertex(corners[2]));
            }
        }

        int Vertex(Vector3 direction) => vertices.TryGetValue(direction, out var index)
            ? index
            : vertices[direction] = surface.Vertex(direction * (1 + chance.Range(-roughness, roughness)), direction);
    }

    /// <summary>The corners between the poles, which zigzag between an upper and a lower ring.</summary>
    private static Vector3 Belt(int index)
    {
        // A step is 36°. The modulo makes Belt(10) exactly Belt(0), which closes the ring.
        var (sin, cos) = float.SinCosPi(index % (2 * RingCorners) / (float)RingCorners);
        return new Vector3(2 * cos, index % 2 == 0 ? 1 : -1, 2 * sin).Direction();
    }
}
