namespace Plowtown.Engine.Paths;

/// <summary>The rectangle of ground that an obstacle takes up. Its edge itself may be walked on.</summary>
internal readonly record struct Footprint(Vector2 Min, Vector2 Max)
{
    private const float Edge = 0.01f;

    /// <param name="index">0 to 3.</param>
    public Vector2 Corner(int index) => new(index % 2 == 0 ? Min.X : Max.X, index < 2 ? Min.Y : Max.Y);

    public bool Blocks(Vector2 from, Vector2 to)
    {
        // Along an axis with no movement these are infinite, with signs that still tell inside from outside.
        var toMin = (Min + new Vector2(Edge) - from) / (to - from);
        var toMax = (Max - new Vector2(Edge) - from) / (to - from);
        var (enters, leaves) = (Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
        return Math.Max(0, Math.Max(enters.X, enters.Y)) < Math.Min(1, Math.Min(leaves.X, leaves.Y));
    }

    /// <summary>The point itself, or the nearest one on the edge when it is inside.</summary>
    public Vector2 PushOut(Vector2 point)
    {
        var center = (Min + Max) / 2;
        var depth = (Max - Min) / 2 - Vector2.Abs(point - center);
        if (depth.X <= 0 || depth.Y <= 0)
        {
            return point;
        }

        return depth.X < depth.Y
            ? point with { X = point.X < center.X ? Min.X : Max.X }
            : point with { Y = point.Y < center.Y ? Min.Y : Max.Y };
    }
}
