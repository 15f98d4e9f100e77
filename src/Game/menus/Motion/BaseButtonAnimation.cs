namespace Plowtown.Game.Menus.Motion;

/// <summary>What a tab's icon does when the tab is selected, and when it no longer is.</summary>
public abstract class BaseButtonAnimation : Component
{
    public Easing ease = Ease.OutQuad;

    public abstract void Show();

    public abstract void Hide();
}
