namespace Plowtown.Engine.Ui;

/// <summary>Something seen in its object's <see cref="UiRect"/> while it is enabled.</summary>
public abstract class UiGraphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public UiRect Rect => field ??= Object.Require<UiRect>();
}
