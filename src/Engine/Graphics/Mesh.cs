namespace Plowtown.Engine.Graphics;

/// <summary>
/// Triangles with a normal and a colour per vertex. A triangle a, b, c faces the way of (b − a) × (c − a), which is
/// clockwise as seen from outside. Models share their meshes; one that is edited needs a mesh of its own.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        (Positions, Normals, Colors, Indices) = (positions, normals, colors, indices);
        IndexCount = indices.Length;
        MarkChanged();
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

    /// <summary>How many of <see cref="Indices"/>, from the first, are drawn.</summary>
    public int IndexCount { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Rises with every <see cref="MarkChanged"/>, which tells the renderer to upload the mesh again.
    /// </summary>
    public int Version { get; private set; }

    /// <summary>Call after editing vertices in place.</summary>
    public void MarkChanged()
    {
        Bounds = Bounds.Around(Positions);
        Version++;
    }

    /// <summary>Call after editing indices in place, of which the first <paramref name="count"/> are drawn.</summary>
    public void MarkIndicesChanged(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, Indices.Length);
        IndexCount = count;
        MarkChanged();
    }
}
