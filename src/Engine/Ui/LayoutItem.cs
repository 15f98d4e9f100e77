namespace Plowtown.Engine.Ui;

/// <summary>An element's claim on the width of the <see cref="RowLayout"/> above it.</summary>
public sealed class LayoutItem : Component
{
    public float FlexibleWidth { get; set; } = 1;

    public Tween FlexTo(float width, float duration, Easing? ease = null)
    {
        var from = FlexibleWidth;
        return Tween.Start(
            this, nameof(FlexibleWidth), duration, t => FlexibleWidth = float.Lerp(from, width, t), ease);
    }
}
