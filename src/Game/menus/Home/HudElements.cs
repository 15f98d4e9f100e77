/*
 * Registers the coin button's click once, at creation, and answers it as a click on the bottom
 * bar's shop tab.
 */
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Home;

/// <summary>Leads from the coin counter to the shop.</summary>
public sealed class HudElements : Component
{
    public required MyCustomButton coinButton;
    public required BottomButtons bottomButton;

    public void OnCoinButtonClick() => bottomButton.OnButtonClick(BottomButtons.ShopTab);

    protected override void OnCreate() => coinButton.AddListener(OnCoinButtonClick);
}
