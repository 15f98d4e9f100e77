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
        MarkChanged();
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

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
}
