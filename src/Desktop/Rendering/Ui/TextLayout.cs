namespace Plowtown.Desktop.Rendering.Ui;

/// <summary>Breaks a label's text into lines and finds the size at which they fit its rectangle.</summary>
internal sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    private const float ShrinkStep = 0.94f;

    /// <summary>Widths are in ems.</summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The font size at which the lines fit.</summary>
    public float Size { get; private set; }

    public void Arrange(Label label)
    {
        var room = label.Rect.Size;
        for (Size = label.Size; ; Size *= ShrinkStep)
        {
            var widest = Break(label.Text, label.Wraps ? room.X / Size : float.PositiveInfinity);
            if (Lines.Count == 1 || Lines.Count * LineHeight * Size <= room.Y || Size < 1)
            {
                Size = MathF.Min(Size, room.X / widest);
                return;
            }
        }
    }

    private static float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += Glyph.Of(character).Advance;
        }

        return width;
    }

    /// <summary>Fills the lines and returns the width of the widest.</summary>
    private float Break(string text, float room)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var end = WordEnd(text, start);
            while (end < text.Length && text[end] == ' ' && WidthOf(text.AsSpan(start..WordEnd(text, end + 1))) <= room)
            {
                end = WordEnd(text, end + 1);
            }

            Lines.Add((start, end, WidthOf(text.AsSpan(start..end))));
            widest = MathF.Max(widest, Lines[^1].Width);
            start = end + 1;
        }

        return widest;
    }

    private static int WordEnd(string text, int from) =>
        text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var length ? from + length : text.Length;
}
