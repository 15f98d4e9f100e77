namespace Plowtown.Game.Menus.Shop;

/// <summary>The scrolling page of the Shop tab.</summary>
public sealed class ShopPanel : MenuPanel
{
    public required ScrollView scrollbar;

    public void CoinsTargetPosition() => SetVerticalScrollPosition(0.22f, 0.7f);

    public void GemsTargetPosition() => SetVerticalScrollPosition(0, 0.75f);

    public void ResetShopPosition() => SetVerticalScrollPosition(1, 0.25f);

    /// <param name="targetPosition">1 is the top of the page and 0 its bottom.</param>
    public void SetVerticalScrollPosition(float targetPosition, float duration)
    {
        var (from, to) = (scrollbar.VerticalPosition, Math.Clamp(targetPosition, 0, 1));
        Tween.Start(scrollbar, nameof(scrollbar.VerticalPosition), duration,
            t => scrollbar.VerticalPosition = float.Lerp(from, to, t), Ease.Linear);
    }
}
