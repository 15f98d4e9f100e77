namespace Plowtown.Engine.Graphics;

/// <summary>A flat band through points, as if painted on the ground: solid, or a row of chevrons.</summary>
public sealed class Line : Drawable
{
    /// <summary>A chevron's thickness and how far its tip leads, each as a share of the line's width.</summary>
    private const float ChevronThickness = 0.42f, ChevronLead = 0.45f;

    public List<Vector3> Points { get; } = [];

    /// <summary>The points are in the world, not in the object's space.</summary>
    public bool IsInWorldSpace { get; set; }

    public float Width { get; set; } = 0.2f;

    /// <summary>The band is drawn this far above its points, to lie clear of the ground.</summary>
    public float Lift { get; init; }

    /// <summary>
    /// From one chevron to the next; 0 is a solid line. A falling texture offset x moves them forward.
    /// </summary>
    public float ChevronSpacing { get; init; }

    public Material Material { get; set; } = new() { Glow = 1 };

    public void SetPoints(IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(IDrawList list)
    {
        if (ChevronSpacing > 0)
        {
            DrawChevrons(list);
            return;
        }

        for (var i = 1; i < Points.Count; i++)
        {
            list.AddQuad(EdgeAt(i - 1), EdgeAt(i), Material);
        }
    }

    private void DrawChevrons(IDrawList list)
    {
        var shift = -Material.TextureOffset.X;
        var along = (shift - MathF.Floor(shift)) * ChevronSpacing;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (PointAt(i - 1), PointAt(i));
            var (forward, length) = ((to - from).Direction(), Vector3.Distance(from, to));
            var (side, thickness) = (HalfWidthAcross(forward), forward * (Width * ChevronThickness));
            for (; along < length; along += ChevronSpacing)
            {
                var tail = from + forward * along;
                var tip = tail + forward * (Width * ChevronLead);
                list.AddQuad((tail - side, tail - side + thickness), (tip, tip + thickness), Material);
                list.AddQuad((tail + side, tail + side + thickness), (tip, tip + thickness), Material);
            }

            along -= length;
        }
    }

    private (Vector3, Vector3) EdgeAt(int index)
    {
        var side = HalfWidthAcross(PointAt(Math.Min(index + 1, Points.Count - 1)) - PointAt(Math.Max(index - 1, 0)));
        return (PointAt(index) - side, PointAt(index) + side);
    }

    private Vector3 HalfWidthAcross(Vector3 forward) => Vector3.Cross(Vector3.UnitY, forward).Direction() * (Width / 2);

    private Vector3 PointAt(int index) =>
        (IsInWorldSpace ? Points[index] : Transform.PointToWorld(Points[index])) + Vector3.UnitY * Lift;
}
