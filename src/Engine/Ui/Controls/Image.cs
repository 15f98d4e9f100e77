namespace Plowtown.Engine.Ui.Controls;

public enum ImageFill
{
    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite across its rectangle; with no sprite, a plain area of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : UiGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; init; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;
}
