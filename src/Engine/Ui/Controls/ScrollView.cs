namespace Plowtown.Engine.Ui.Controls;

/// <summary>
/// Shows a tall child through its own rectangle. Dragging scrolls it, also from a button, and it glides on after a
/// flick. The content hangs from the top: give it <see cref="Anchor.Top"/> and a pivot on its top edge.
/// </summary>
public sealed class ScrollView(UiRect content) : Component
{
    /// <summary>The share of its speed that a glide still has after a second.</summary>
    private const float GlideDecay = 0.05f;

    private float speed;
    private bool isHeld;

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, speed) = ((1 - value) * Range, 0);
    }

    internal Area ScreenArea
    {
        get
        {
            var placement = UiPlacement.Of(this);
            return new Area(placement.ToScreen(Window.Area.Min), placement.ToScreen(Window.Area.Max));
        }
    }

    private UiRect Window => field ??= Object.Require<UiRect>();

    private float Range => MathF.Max(content.Size.Y - Window.Size.Y, 0);

    private float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>
    /// Scrolls as little as shows the whole of an element of the content, with a margin round it; of one taller than
    /// the window, its top.
    /// </summary>
    public void Reveal(UiRect item, float margin = 0)
    {
        var corners = new[] { item.Area.Min, item.Area.Max }.Select(corner =>
            content.Transform.PointToLocal(item.Transform.PointToWorld(new Vector3(corner, 0))).Y);
        var (top, bottom) = (content.Area.Max.Y - corners.Max(), content.Area.Max.Y - corners.Min());
        (Offset, speed) = (MathF.Min(MathF.Max(Offset, bottom + margin - Window.Size.Y), top - margin), 0);
    }

    internal void Grab() => (isHeld, speed) = (true, 0);

    internal void Drag(float pixels)
    {
        Offset += pixels;
        speed = float.Lerp(speed, pixels / MathF.Max(Clock.RealDelta, Clock.StepLength), 0.6f);
    }

    internal void LetGo() => isHeld = false;

    protected override void OnDisable() => speed = 0;

    protected override void OnAnimate()
    {
        if (!isHeld && MathF.Abs(speed) > 1)
        {
            Offset += speed * Clock.RealDelta;
            speed *= MathF.Pow(GlideDecay, Clock.RealDelta);
        }
    }
}
