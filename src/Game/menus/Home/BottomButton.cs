using Plowtown.Game.Core;
using Plowtown.Game.Menus.Motion;
using Plowtown.Game.Menus.Shop;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Home;

/// <summary>
/// A tab of the bottom bar. Selected, it widens, takes the backdrop, lifts its icon and opens its page.
/// </summary>
public sealed class BottomButton : MyCustomButton
{
    /// <summary>The town's tab waits this long before it loads the town, so that its own motion shows.</summary>
    public const float BaseDelay = 0.25f;

    private const float SelectedSize = 1.5f;
    private const float DefaultSize = 1;
    private const float MoveTime = 0.15f;
    private const float SelectionIconPosition = 100;

    public required ButtonType buttonType;
    public required LayoutItem layoutElement;
    public required Transform icon;

    /// <summary>The backdrop of the selected tab, which all tabs share.</summary>
    public required Transform bgIcon;

    public required SceneObject labelText;
    public required BaseButtonAnimation baseButtonAnimation;

    /// <summary>The backdrop's place in the tab.</summary>
    public Vector3 _position = new(0, 10, 0);

    public static void LoadScene() => Scene.Load(GameScenes.Base);

    /// <param name="value">False opens the shop, whatever the tab's type.</param>
    public void ClickButton(bool value) => Select(value ? buttonType : ButtonType.Shop);

    public void ClickButtonForOther() => Select(ButtonType.Shop);

    public void MoveToDefault()
    {
        bgIcon.Object.SetParent(Object);
        bgIcon.Object.SetSiblingIndex(0);
        bgIcon.MoveLocalTo(_position, MoveTime, Ease.Linear);
    }

    public void Move() => LiftIcon(SelectionIconPosition, Ease.OutBack).Then(() =>
    {
        labelText.SetActive(true);
        baseButtonAnimation.Show();
    });

    public void ResetButton()
    {
        labelText.SetActive(false);
        layoutElement.FlexTo(DefaultSize, MoveTime, Ease.Linear);
        LiftIcon(0, Ease.Linear);
        baseButtonAnimation.Hide();
    }

    private Tween LiftIcon(float height, Easing ease) =>
        icon.MoveLocalTo(icon.LocalPosition with { Y = height }, MoveTime, ease);

    private void Select(ButtonType page)
    {
        layoutElement.FlexTo(SelectedSize, MoveTime, Ease.Linear);
        var ui = UiManager.Instance;
        if (page != ButtonType.Home && ui.IsPeekMatched<HomeView>())
        {
            HomeView.HomeViewDirection = page == ButtonType.Shop ? HomeView.SlidesRight : HomeView.SlidesLeft;
        }

        ui.GoBack();
        switch (page)
        {
            case ButtonType.Home:
                ui.Show<HomeView>(false, false);
                break;
            case ButtonType.Shop:
                ui.Show<ShopPanel>(false, false);
                break;
            case ButtonType.Build:
                After(BaseDelay, LoadScene);
                break;
        }

        MoveToDefault();
        Move();
    }
}
