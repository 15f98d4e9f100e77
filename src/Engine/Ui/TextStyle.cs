namespace Plowtown.Engine.Ui;

/// <summary>The colours of a text: a fill that blends from top to bottom, and an outline that also drops a shadow.</summary>
public sealed record TextStyle(Color Top, Color Bottom, Color? Outline = null)
{
    public static TextStyle Plain(Color color) => new(color, color);
}
