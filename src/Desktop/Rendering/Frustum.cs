namespace Plowtown.Desktop.Rendering;

/// <summary>The space that a projection shows, as six inward-facing planes.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    /// <param name="worldToClip">A projection whose depth runs from 0 to 1.</param>
    public void Set(in Matrix4x4 worldToClip)
    {
        var m = Matrix4x4.Transpose(worldToClip);
        (planes[0], planes[1]) = (m.W + m.X, m.W - m.X);
        (planes[2], planes[3]) = (m.W + m.Y, m.W - m.Y);
        (planes[4], planes[5]) = (m.Z, m.W - m.Z);
    }

    public bool Touches(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }
}
