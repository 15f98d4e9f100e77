namespace Plowtown.Engine.Ui;

/// <summary>Shows a value within a range as a bar, with an optional handle that rides on the end of the fill.</summary>
public sealed class Slider(Image fill, UiRect? handle = null) : Component
{
    public float MaxValue
    {
        get;
        set { field = value; Value = Value; }
    } = 1;

    public float Value
    {
        get;
        set { field = Math.Clamp(value, 0, MathF.Max(MaxValue, 0)); Show(); }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        fill.FillAmount = Value / MaxValue;
        handle?.Transform.Position =
            fill.Transform.PointToWorld(new Vector3(fill.Rect.Area.PointAt(new Vector2(fill.FillAmount, 0.5f)), 0));
    }
}
