/*
 * Disables the button on a click and enables it again through a timer.
 */
namespace Plowtown.Game.Ui.Helpers;

/// <summary>Greys a button out for a while after each click.</summary>
public sealed class ButtonCooldown : Component
{
    public Button? targetButton;
    public float cooldownTime = 2.5f;

    private bool isOnCooldown;

    public void StartCooldown()
    {
        // A call during the cooldown is ignored and does not extend it: one made at 1 s still
        // leaves the end at 2.5 s.
        if (!isOnCooldown)
        {
            SetCooling(true);
            After(cooldownTime, () => SetCooling(false));
        }
    }

    protected override void OnCreate() => targetButton?.Clicked += StartCooldown;

    private void SetCooling(bool isCooling)
    {
        isOnCooldown = isCooling;
        targetButton?.Interactable = !isCooling;
    }
}
