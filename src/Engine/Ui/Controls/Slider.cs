namespace Plowtown.Engine.Ui.Controls;

/// <summary>A value within a range, set by pressing and dragging along the rectangle and shown by a fill.</summary>
/// <param name="handle">Rides on the end of the fill.</param>
public sealed class Slider(Image fill, UiRect? handle = null) : Component
{
    public event Action<float>? ValueChanged;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, MinValue, MaxValue);
            if (field != before)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    internal void DragTo(Vector2 screenPoint)
    {
        var (placement, track) = (UiPlacement.Of(this), Object.Rect.Area);
        var (left, right) = (placement.ToScreen(track.Min).X, placement.ToScreen(track.Max).X);
        Value = float.Lerp(MinValue, MaxValue, (screenPoint.X - left) / (right - left));
    }

    protected override void OnAnimate()
    {
        fill.FillAmount = (Value - MinValue) / (MaxValue - MinValue);
        var end = fill.Rect.Area.PointAt(new Vector2(fill.FillAmount, 0.5f));
        handle?.Transform.Position = fill.Transform.PointToWorld(new Vector3(end, 0));
    }
}
