namespace Plowtown.Content.Models.Town.Construction;

/// <summary>
/// A flat piece of wall or roof whose level edges are centred one above the other: a rectangle, a trapezium or a
/// triangle. Points on it are named by their distance right of its middle and the share of the way up.
/// </summary>
internal readonly record struct Face(Vector3 Foot, Vector3 Top, Vector3 Right, float FootWidth, float TopWidth)
{
    public Vector3 Outward => Vector3.Cross(Top - Foot, Right).Direction();

    /// <summary>The face whose corners are given from left to right as seen from outside.</summary>
    public static Face Between(Vector3 footLeft, Vector3 footRight, Vector3 topLeft, Vector3 topRight) => new(
        (footLeft + footRight) / 2, (topLeft + topRight) / 2, (footRight - footLeft).Direction(),
        Vector3.Distance(footLeft, footRight), Vector3.Distance(topLeft, topRight));

    public float HalfWidthAt(float up) => float.Lerp(FootWidth, TopWidth, up) / 2;

    /// <param name="margin">How far the point keeps from the face's sides.</param>
    /// <param name="lift">How far it lies outside the face.</param>
    public Vector3 Point(float x, float up, float margin = 0, float lift = 0)
    {
        var reach = MathF.Max(0, HalfWidthAt(up) - margin);
        return Vector3.Lerp(Foot, Top, up) + Right * Math.Clamp(x, -reach, reach) + Outward * lift;
    }
}
