namespace Plowtown.Engine.Ui;

/// <summary>
/// The colours of a text: a fill that blends from top to bottom, and an outline that also drops a shadow.
/// </summary>
public sealed record TextStyle(Color Top, Color Bottom, Color? Outline = null)
{
    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; init; } = 0.085f;

    public static TextStyle Plain(Color color) => new(color, color);
}
