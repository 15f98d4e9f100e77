namespace Plowtown.Engine.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area WholeScreen => new(Vector2.Zero, Screen.Size);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The point at a fraction of the width and of the height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The lower bounds are inside, the upper bounds outside.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
