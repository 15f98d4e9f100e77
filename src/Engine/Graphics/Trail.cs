/*
 * Marks the object's place in OnLateFrame, oldest first, and in Draw joins neighbouring marks with
 * quads that face the camera; trimming and tapering both rely on that order.
 */
namespace Plowtown.Engine.Graphics;

/// <summary>A streak that tapers away behind a moving object.</summary>
public sealed class Trail : Drawable
{
    private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>The seconds of movement that the streak shows.</summary>
    public float Time { get; set; } = 0.2f;

    /// <summary>At the object.</summary>
    public float Width { get; init; } = 0.2f;

    public Material Material { get; init; } = new() { Glow = 1 };

    public void Clear() => marks.Clear();

    public override void Draw(IDrawList list)
    {
        var eye = list.Camera.Transform.Position;
        for (var i = 1; i < marks.Count; i++)
        {
            list.AddQuad(EdgeAt(i - 1, eye), EdgeAt(i, eye), Material);
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        if (marks.Count == 0 || Clock.Delta > 0)
        {
            marks.Add((Transform.Position, Clock.Now));
        }

        // Goes by the second mark's age, so the streak still reaches back the full Time: at 0.2,
        // marks aged 0.25, 0.21 and 0.15 lose only the first.
        while (marks.Count > 1 && Clock.Now - marks[1].Time >= Time)
        {
            marks.RemoveAt(0);
        }
    }

    private (Vector3, Vector3) EdgeAt(int index, Vector3 eye)
    {
        var point = marks[index].Position;
        var heading = marks[Math.Min(index + 1, marks.Count - 1)].Position - marks[Math.Max(index - 1, 0)].Position;
        // Half the width grows from 0 at the oldest mark to Width / 2 at the newest. Draw calls
        // this only with two marks or more, so the divisor isn't 0.
        var side = Vector3.Cross(heading, eye - point).Direction() * (Width / 2 * index / (marks.Count - 1));
        return (point - side, point + side);
    }
}
