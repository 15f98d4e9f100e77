namespace Plowtown.Game.Menus.Motion;

/// <summary>A notice that lands near the bottom of the screen, rises, fades and switches itself off.</summary>
public sealed class TextFadeAndMove : Component
{
    private const float StartHeight = -787.3f;
    private const float LandSeconds = 0.1f, RiseSeconds = 3;
    private const float FadeDelay = 0.6f, FadeSeconds = 2.5f;

    public required Label infoText;
    public required UiGroup canvasGroup;

    /// <summary>The local height to which the notice rises.</summary>
    private readonly float _moveDistance = Screen.Height / 6;

    public void ShowText(string text)
    {
        infoText.Text = text;
        Object.SetActive(true);
    }

    public void ShowText(int level) => ShowText($"Reach Lv. {level} to unlock.");

    protected override void OnEnable()
    {
        // Tweens of length 0 also replace those of an earlier showing.
        canvasGroup.FadeTo(1, 0);
        Transform.MoveLocalTo(Vector3.UnitY * StartHeight, 0);
        Transform.LocalScale = new Vector3(2);
        Transform.ScaleTo(1, LandSeconds).Then(() =>
        {
            Transform.MoveLocalTo(Vector3.UnitY * _moveDistance, RiseSeconds);
            canvasGroup.FadeTo(0, FadeSeconds).Delayed(FadeDelay).Then(() => Object.SetActive(false));
        });
    }
}
