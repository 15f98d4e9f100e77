namespace Plowtown.Content.Models.Kit;

/// <summary>Collects the triangles of one white shape, winding each to face the way of its vertices' normals.</summary>
internal sealed class Surface
{
    private const float LeastArea = 1e-7f;
    private const float Tolerance = 1e-3f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<(Vector3 Position, Vector3 Normal), int> known = [];

    /// <summary>The same shape with every triangle lit flat.</summary>
    public static Mesh Faceted(Mesh shape)
    {
        var surface = new Surface();
        foreach (var corners in shape.Indices.Chunk(3))
        {
            var (a, b, c) = (shape.Positions[corners[0]], shape.Positions[corners[1]], shape.Positions[corners[2]]);
            var normal = Vector3.Cross(b - a, c - a);
            surface.Triangle(surface.Vertex(a, normal), surface.Vertex(b, normal), surface.Vertex(c, normal));
        }

        return surface.ToMesh();
    }

    /// <summary>Vertices that are alike are kept once.</summary>
    public int Vertex(Vector3 position, Vector3 normal)
    {
        normal = Vector3.Normalize(normal);
        var key = (Vector3.Round(position / Tolerance), Vector3.Round(normal / Tolerance));
        if (!known.TryGetValue(key, out var index))
        {
            index = known[key] = positions.Count;
            positions.Add(position);
            normals.Add(normal);
        }

        return index;
    }

    /// <summary>A triangle with no area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing.Length() > LeastArea)
        {
            var facesOut = Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) >= 0;
            indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two rows of vertices of equal length.</summary>
    public void Strip(int[] near, int[] far)
    {
        for (var i = 1; i < near.Length; i++)
        {
            Quad(near[i - 1], near[i], far[i], far[i - 1]);
        }
    }

    public Mesh ToMesh() =>
        new([.. positions], [.. normals], [.. Enumerable.Repeat(Color.White, positions.Count)], [.. indices]);
}
