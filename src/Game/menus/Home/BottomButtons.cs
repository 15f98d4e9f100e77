/*
 * Lets one tab of the bar be selected at a time. Tab clicks, HUD shortcuts and the initial
 * selection all go through OnButtonClick, which resets the old tab before the new one opens its
 * page.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Home;

/// <summary>The bottom tab bar, which starts on the home tab.</summary>
public sealed class BottomButtons : Component
{
    public const int ShopTab = 0;
    public const int HomeTab = 1;

    public required BottomButton[] buttons;

    /// <summary>Buttons of the HUD that select the shop tab.</summary>
    public MyCustomButton[] hudToputtons = [];

    /// <summary>
    /// At -1 no tab is selected, and ElementAtOrDefault then finds nothing to reset.
    /// </summary>
    private int _lastSelectedIndex = -1;

    public void OnButtonClick(int index)
    {
        Feedback.Click();
        // Clicking the selected tab again gives feedback but does not reopen its page.
        if (index != _lastSelectedIndex)
        {
            buttons.ElementAtOrDefault(_lastSelectedIndex)?.ResetButton();
            _lastSelectedIndex = index;
            buttons[index].ClickButton(true);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in buttons.Index())
        {
            tab.AddListener(() => OnButtonClick(index));
        }

        foreach (var shortcut in hudToputtons)
        {
            shortcut.AddListener(() => OnButtonClick(ShopTab));
        }
    }

    protected override void OnFirstFrame() => OnButtonClick(HomeTab);
}
