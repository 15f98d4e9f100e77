/*
 * Show starts a showing through DoShow, whose movement ends in Hide, and Hide starts the queued
 * showing if there is one. The flags isShowing and pendingShow carry the state between them.
 */
namespace Plowtown.Game.Ui.Helpers;

/// <summary>A hint that rises and goes. Asking for it while it shows queues one more showing at most.</summary>
public sealed class ShopFadeText : Component
{
    private const float MinSeconds = 1;
    private const float MaxSeconds = 1.5f;
    private const float MinRise = 20;
    private const float MaxRise = 30;

    private Vector3 startPos;
    private bool isShowing;
    private bool pendingShow;

    public void Show()
    {
        if (isShowing)
        {
            // A flag and not a count: three calls during one showing still give one more.
            pendingShow = true;
        }
        else
        {
            DoShow();
        }
    }

    public void DoShow()
    {
        (isShowing, pendingShow) = (true, false);
        Object.SetActive(true);
        Transform.LocalPosition = startPos;
        var seconds = Chance.Looks.Range(MinSeconds, MaxSeconds);
        var rise = Chance.Looks.Range(MinRise, MaxRise);
        Transform.MoveLocalTo(startPos + Vector3.UnitY * rise, seconds, Ease.OutCubic).Then(Hide);
    }

    public void Hide()
    {
        Object.SetActive(false);
        isShowing = false;
        if (pendingShow)
        {
            DoShow();
        }
    }

    /// <summary>
    /// Taken once, so that each showing rises from the same place and not from where the last one
    /// ended.
    /// </summary>
    protected override void OnCreate() => startPos = Transform.LocalPosition;
}
