using Plowtown.Game.Core;
using Plowtown.Game.Menus.Daily;
using Plowtown.Game.Menus.Shop;
using Plowtown.Game.Menus.Wheel;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Menus.Home;

/// <summary>
/// The home screen: the ways to the wheel, the skins and the daily rewards, which take turns to beckon.
/// </summary>
public sealed class HomeView : View
{
    // The values of HomeViewDirection.
    public const int SlidesLeft = -1, Vanishes = 0, SlidesRight = 1, Pops = 2;

    private const float SlideDistance = 2000;
    private const float SlideSeconds = 0.35f;
    private const float IdleOverlap = 0.5f;

    /// <summary>The animator that alternates between two states of its own.</summary>
    private const int AlternatingAnimator = 2;

    /// <summary>How the screen leaves and comes back. The tabs set it, and it outlives scenes.</summary>
    public static int HomeViewDirection = Pops;

    public required MyCustomButton dailyRewardButton, skinButton, spinButton;
    public Animator?[] buttonAnimators = [];

    /// <summary>The state to play on each animator.</summary>
    public string[] animationNames = [];

    /// <summary>Extra seconds between two idle animations.</summary>
    public float animationDelay;

    private bool playRightIdle = true;

    static HomeView() => App.ResetAfterEachLaunch(() => HomeViewDirection = Pops);

    public static void PlaySound() => Feedback.Click();

    /// <summary>Does nothing: the play panel starts the run.</summary>
    public void OnPlayButtonClick()
    {
    }

    /// <summary>Does nothing: the UI manager shows the level.</summary>
    public void UpdateLevelText()
    {
    }

    public override void Show()
    {
        if (HomeViewDirection == Pops)
        {
            base.Show();
            return;
        }

        TakesPointer = true;
        Object.SetActive(true);
        SlideTo(0);
    }

    public override void Hide()
    {
        switch (HomeViewDirection)
        {
            case Pops:
                base.Hide();
                break;
            case Vanishes:
                Object.SetActive(false);
                break;
            default:
                TakesPointer = false;
                SlideTo(HomeViewDirection * SlideDistance).Then(() => Object.SetActive(false));
                break;
        }
    }

    protected override void OnCreate()
    {
        spinButton.AddListener(Open<SpinWheelController>);
        skinButton.AddListener(Open<VehicleShop>);
        dailyRewardButton.AddListener(Open<DailyRewardPanel>);
    }

    protected override void OnEnable()
    {
        if (animationNames.Length != buttonAnimators.Length)
        {
            Log.Error("ButtonAnimators and AnimationNames arrays must have the same length.");
        }
        else if (buttonAnimators.Any(animator => animator.Exists()))
        {
            StartRoutine(IdleLoop());
        }
    }

    private static void Open<T>() where T : View
    {
        UiManager.Instance.Show<T>(true, true);
        PlaySound();
    }

    /// <summary>Replaces a slide that is under way, and with it the switching off at its end.</summary>
    private Tween SlideTo(float x) =>
        Transform.MoveLocalTo(Transform.LocalPosition with { X = x }, SlideSeconds, Ease.OutQuart);

    private IEnumerable<Wait> IdleLoop()
    {
        for (var i = 0; ; i = (i + 1) % buttonAnimators.Length)
        {
            if (buttonAnimators[i] is { } animator)
            {
                animator.Play(i == AlternatingAnimator ? NextAlternatingState() : animationNames[i], 0);
                yield return Seconds(animator.CurrentLength - IdleOverlap + animationDelay);
            }
        }
    }

    private string NextAlternatingState()
    {
        playRightIdle = !playRightIdle;
        return playRightIdle ? "LeftIdle" : "Idle";
    }
}
