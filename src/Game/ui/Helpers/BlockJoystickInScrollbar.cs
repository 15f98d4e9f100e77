/*
 * Compares the pointer's place with that of the frame before and switches the joystick only when
 * it enters or leaves the panel.
 */
namespace Plowtown.Game.Ui.Helpers;

/// <summary>Hides the joystick while the pointer is over a scroll panel.</summary>
public sealed class BlockJoystickInScrollbar : Component
{
    public required UiManager uiManager;
    public required UiRect targetPanel;

    private bool isPointerInPanel;

    public void DisableJoystick() => uiManager.joyStickCanvas?.SetActive(false);

    public void EnableJoystick() => uiManager.joyStickCanvas?.SetActive(true);

    protected override void OnFrame()
    {
        // Both tests must hold, so a pointer inside the rectangle does not count while the router
        // reports no UI under it.
        var isInPanel = targetPanel.Contains(Pointer.Position) && PointerRouter.IsOverUi;
        if (isInPanel && !isPointerInPanel)
        {
            DisableJoystick();
        }
        else if (!isInPanel && isPointerInPanel)
        {
            EnableJoystick();
        }

        isPointerInPanel = isInPanel;
    }
}
