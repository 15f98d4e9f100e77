/*
 * Ties a button's four pointer events to short scale tweens. ApplyAnimation subscribes one closure
 * per event through AddEvent, and each closure hands ScaleButton its target size. Handlers add up
 * and are not removed here, so apply it once per button.
 */
namespace Plowtown.Game.Menus.Motion;

public enum PointerEventType { Enter, Exit, Down, Up }

/// <summary>Makes a button shrink a little under the pointer, and more while it is pressed.</summary>
public static class ButtonAnimationUtility
{
    private const float ScaleFactor = 0.95f;
    private const float ClickScaleFactor = 0.9f;
    private const float Duration = 0.1f;

    public static void ApplyAnimation(Button? button)
    {
        if (button.Exists())
        {
            AddEvent(button, PointerEventType.Enter, () => ScaleButton(button, ScaleFactor));
            AddEvent(button, PointerEventType.Exit, () => ScaleButton(button, 1));
            AddEvent(button, PointerEventType.Down, () => ScaleButton(button, ClickScaleFactor));
            // Release returns to the hover size, 0.95; only Exit restores 1.
            AddEvent(button, PointerEventType.Up, () => ScaleButton(button, ScaleFactor));
        }
    }

    public static void AddEvent(Button trigger, PointerEventType eventType, Action action)
    {
        switch (eventType)
        {
            case PointerEventType.Enter:
                trigger.PointerEnter += action;
                break;
            case PointerEventType.Exit:
                trigger.PointerExit += action;
                break;
            case PointerEventType.Down:
                trigger.PointerDown += action;
                break;
            case PointerEventType.Up:
                trigger.PointerUp += action;
                break;
        }
    }

    /// <summary>
    /// The scale is absolute, not a factor on the current size: pressing a hovered button takes it
    /// from 0.95 to 0.9, not to 0.855.
    /// </summary>
    public static void ScaleButton(Button button, float scale) =>
        button.Transform.ScaleTo(scale, Duration, Ease.OutFlash).InRealTime();
}
