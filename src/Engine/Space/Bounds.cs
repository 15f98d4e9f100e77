/*
 * A box held as its two corners, from which the other measures are worked out on each call.
 */
namespace Plowtown.Engine.Space;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    /// <summary>
    /// No points at all give a box of no size at the origin.
    /// </summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var min = points.IsEmpty ? Vector3.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds(min, max);
    }

    /// <summary>The axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var half = Extents;
        // Each row of the matrix is where one axis lands, and absolute values keep opposite signs
        // from cancelling out. Half extents of (2, 1, 1) turned 90 degrees about y become (1, 1,
        // 2).
        var extents = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(center - extents, center + extents);
    }
}
