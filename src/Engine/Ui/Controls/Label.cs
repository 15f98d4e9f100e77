namespace Plowtown.Engine.Ui.Controls;

public enum TextAlign { Left, Center, Right }

/// <summary>Text, centred on the height of its rectangle. It shrinks as far as it must to stay inside.</summary>
public sealed class Label(string text = "") : UiGraphic
{
    public string Text { get; set; } = text;

    /// <summary>The font size in pixels; capitals are about 0.7 of it high.</summary>
    public float Size { get; set; } = 48;

    public TextStyle Style { get; set; } = TextStyle.Plain(Color.White);

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines between words at the rectangle's width. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Bows the text upward along a circle of this radius; 0 keeps it straight.</summary>
    public float ArchRadius { get; set; }
}
