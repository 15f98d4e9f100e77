namespace Plowtown.Engine.Ui.Controls;

/// <summary>Makes its rectangle pressable. A click is a press and a release that are both on it.</summary>
public sealed class Button : Component
{
    private const float DipSeconds = 0.06f;

    private float dip;

    public event Action? Clicked;

    public event Action? PointerDown;

    /// <summary>Follows every <see cref="PointerDown"/>, also when the button was hidden meanwhile.</summary>
    public event Action? PointerUp;

    public event Action? PointerEnter;

    public event Action? PointerExit;

    /// <summary>When clear the button still blocks the pointer, but takes no press.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The button, with all that is below it, is drawn grey while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>The scale at which the button is drawn while it is held. Its transform stays as it is.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public bool IsPressed { get; private set; }

    public bool CanBePressed => IsRunning && Interactable;

    internal bool LooksGreyed => GreysOut && !Interactable;

    internal float DrawnScale => float.Lerp(1, PressedScale, dip);

    public void RemoveClickListeners() => Clicked = null;

    /// <summary>
    /// Raises <see cref="PointerUp"/> as if the pointer had lifted, and ends a press without a click.
    /// </summary>
    public void SimulateRelease()
    {
        IsPressed = false;
        Raise(PointerUp);
    }

    internal void Press()
    {
        IsPressed = true;
        Raise(PointerDown);
    }

    internal void Release(bool isOnButton)
    {
        if (!IsPressed || IsDestroyed)
        {
            return;
        }

        SimulateRelease();
        if (isOnButton && CanBePressed)
        {
            Raise(Clicked);
        }
    }

    internal void Hover(bool isOver) => Raise(isOver ? PointerEnter : PointerExit);

    protected override void OnEnable() => dip = 0;

    protected override void OnAnimate() =>
        dip = Math.Clamp(dip + (IsPressed ? 1 : -1) * Clock.RealDelta / DipSeconds, 0, 1);

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }
}
