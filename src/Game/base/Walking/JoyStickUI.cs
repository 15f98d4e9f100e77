namespace Plowtown.Game.Base.Walking;

/// <summary>Draws the joystick while it is deflected.</summary>
public sealed class JoyStickUI : Component
{
    /// <summary>Anchored to the screen's bottom left corner.</summary>
    public required UiRect m_Joystick;

    public required UiRect m_JoystickHandle;
    public required UiGroup canvasGroup;

    protected override void OnFrame()
    {
        if (JoyStickInput.instance is { } stick)
        {
            canvasGroup.Alpha = stick.JoystickDirection == Vector2.Zero ? 0 : 1;
            m_Joystick.Size = new Vector2(2 * stick.Radius);
            m_Joystick.AnchoredPosition = stick.JoystickPosition;
            m_JoystickHandle.AnchoredPosition = stick.JoystickHandlePosition;
        }
    }
}
