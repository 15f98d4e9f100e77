/*
 * Builds boxes with chamfered edges, plain or tapering and leaning toward the top, and a flat unit
 * square. Create is the case of Tapered with an unchanged top. Tapered names corners by their
 * signs, and its local Vertex turns a corner and a face axis into one stored vertex, which faces,
 * chamfers and corner triangles then share.
 */
namespace Plowtown.Content.Models.Kit;

internal static class BoxShape
{
    /// <summary>The share of a box's thinnest side that a bevel may take from each end.</summary>
    private const float MaxBevelShare = 0.4f;

    // Not Vector3.WithElement: with a variable index it has lost elements once its caller was optimised.
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>
    /// Listed round the square, neighbours differing in one sign; another order would make the
    /// quads cross themselves.
    /// </summary>
    private static readonly (int U, int V)[] QuadCorners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    public static Mesh Create(Vector3 size, float bevel) => Tapered(size, new Vector2(size.X, size.Z), 0, bevel);

    /// <summary>Every corner has one vertex on each of its three faces; the chamfers join them.</summary>
    public static Mesh Tapered(Vector3 size, Vector2 top, float lean, float bevel)
    {
        // Two opposite bevels take at most 0.8 of the thinnest side, so some flat face remains: a
        // side of 0.1 cuts a bevel of 0.06 to 0.04.
        bevel = MathF.Min(bevel, MaxBevelShare * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var surface = new Surface();
        var vertices = new Dictionary<(Vector3 Corner, int Axis), int>();
        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var side in (int[])[-1, 1])
            {
                var face = QuadCorners.Select(c => Vertex(Corner(axis, side, c.U, c.V), axis)).ToArray();
                surface.Quad(face[0], face[1], face[2], face[3]);
            }

            foreach (var (u, v) in QuadCorners)
            {
                // The edge runs along axis, and its chamfer joins the faces of the other two axes.
                // Four edges for each of three axes make twelve.
                var (start, end) = (Corner(axis, -1, u, v), Corner(axis, 1, u, v));
                surface.Quad(Vertex(start, next), Vertex(end, next), Vertex(end, last), Vertex(start, last));
            }
        }

        // Must follow the loop, when all 24 vertices exist: it only looks them up, and adding one
        // here would break the enumeration of the keys.
        foreach (var corner in vertices.Keys.Select(key => key.Corner).Distinct())
        {
            surface.Triangle(vertices[(corner, 0)], vertices[(corner, 1)], vertices[(corner, 2)]);
        }

        return surface.ToMesh();

        int Vertex(Vector3 corner, int axis)
        {
            if (!vertices.TryGetValue((corner, axis), out var index))
            {
                var normal = Axes[axis] * corner;
                // Full distance along the face's own axis, pulled in by the bevel along the
                // others. With size 2, bevel 0.1 and corner (1, 1, 1), the top face gets (0.9, 1,
                // 0.9).
                var point = corner * size / 2 - (corner - normal) * bevel;
                var rise = point.Y / size.Y + 0.5f;
                var spread = Vector2.Lerp(Vector2.One, top / new Vector2(size.X, size.Z), rise);
                // How far the face moves inward from bottom to top, which tips its normal upward.
                // A width going from 2 to 1 over a height of 1 gives 0.5 and a normal of (1, 0.5,
                // 0). A positive lean lessens this on the +z face and adds to it on the −z face.
                var slope = normal.X * corner.X * (size.X - top.X) / 2
                    + normal.Z * (corner.Z * (size.Z - top.Y) / 2 - lean);
                index = vertices[(corner, axis)] = surface.Vertex(
                    new Vector3(point.X * spread.X, point.Y, point.Z * spread.Y + lean * rise),
                    normal + Vector3.UnitY * (slope / size.Y));
            }

            return index;
        }
    }

    /// <summary>
    /// Sides of 1 let Model.Patch use width and length directly as the scale.
    /// </summary>
    public static Mesh Patch()
    {
        var surface = new Surface();
        var face = QuadCorners.Select(c => surface.Vertex(new Vector3(c.U, 0, c.V) / 2, Vector3.UnitY)).ToArray();
        surface.Quad(face[0], face[1], face[2], face[3]);
        return surface.ToMesh();
    }

    private static Vector3 Corner(int axis, int along, int u, int v) =>
        Axes[axis] * along + Axes[(axis + 1) % 3] * u + Axes[(axis + 2) % 3] * v;
}
