namespace Plowtown.Content.Models.Town.Construction;

/// <summary>The ground plan of a block or a tower, with its corners anticlockwise from above.</summary>
public sealed class Plan
{
    private readonly Vector3[] corners;

    private Plan(Vector3 center, IEnumerable<Vector3> corners) => (Center, this.corners) = (center, [.. corners]);

    public Vector3 Center { get; }

    public int Sides => corners.Length;

    /// <summary>Side 0 is the front, which faces −z, and side 1 the right.</summary>
    public static Plan Block(float width, float depth, float x = 0, float z = 0) => new(
        new Vector3(x, 0, z),
        ((Vector3[])[new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)])
            .Select(corner => corner * new Vector3(width, 0, depth) / 2));

    /// <summary>Side 0 is the front, which faces −z.</summary>
    public static Plan Tower(float radius, float x = 0, float z = 0, int sides = 8) => new(
        new Vector3(x, 0, z),
        Enumerable.Range(0, sides)
            .Select(i => Rotations.Euler(0, (0.5f - i) * 360 / sides, 0).Apply(new(0, 0, -radius))));

    /// <summary>The plan with every side moved outward; moved inward, it ends as a ridge or a point.</summary>
    public Plan Grown(float by) => new(Center, corners.Select(corner => Sides == 4
        ? Vector3.CopySign(Vector3.Max(Vector3.Abs(corner) + new Vector3(by, 0, by), Vector3.Zero), corner)
        : corner.Direction() * MathF.Max(0, corner.Length() + by)));

    /// <summary>The face from a side of this plan at one height to the same side of another plan at another.</summary>
    internal Face FaceTo(Plan upper, int side, float foot, float top) => Face.Between(
        Corner(side, foot), Corner(side + 1, foot), upper.Corner(side, top), upper.Corner(side + 1, top));

    internal Vector3 Corner(int index, float y) => Center + corners[index % Sides] + Vector3.UnitY * y;
}
