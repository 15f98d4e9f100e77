namespace Plowtown.Game.Menus.Motion;

public static class ButtonUtility
{
    /// <summary>Scales a button to a size, calls back, and lets it spring back in half the time.</summary>
    public static void ButtonClick(Transform transform, Action? callback, float scale, float time) =>
        transform.ScaleTo(scale, time, Ease.InCirc).Then(() =>
        {
            callback?.Invoke();
            transform.ScaleTo(1, time / 2, Ease.OutCirc);
        });
}
