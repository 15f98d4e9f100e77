using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Menus.Wheel;

/// <summary>The prize wheel. The first spin is free, and every later one takes a rewarded ad.</summary>
public sealed partial class SpinWheelController : RewardPanel
{
    public const int SegmentDegrees = 45;

    private const int FewestTurns = 10, MostTurns = 14;
    private const int ShortestSpin = 5, LongestSpin = 8;
    private const float BlinkSeconds = 0.25f;
    private const float ButtonFadeSeconds = 0.25f;

    /// <summary>Entry k is paid when the wheel stops turned k segments anticlockwise.</summary>
    public required RewardItem[] rewards;

    public required RewardItemComponent[] rewardItemComponents;
    public required Transform wheel;
    public required Easing curve;
    public required UiTrigger spinWheelArrowCollider;

    /// <summary>The rim, which alternates between the two sprites during a spin.</summary>
    public Image? outerImage;

    public Sprite[] sprite = [];

    private bool _isStarted;
    private Routine? _outerImageCoroutine;

    /// <summary>The same angle from −180 to 180.</summary>
    public static float NormalizeAngle(float angle) => (angle % 360) switch
    {
        > 180 and var above => above - 360,
        < -180 and var below => below + 360,
        var within => within,
    };

    public void TurnWheel()
    {
        if (_isStarted)
        {
            return;
        }

        Feedback.Click();
        spinWheelArrowCollider.Object.SetActive(true);
        spinWheelArrowCollider.Enabled = true;
        SetSpinning(true);
        _outerImageCoroutine = StartRoutine(BlinkRim());
        SpinToReward(Chance.Rules.Below(rewards.Length));
    }

    /// <summary>Stops the wheel so many segments clockwise, which pays the entry as many from the end.</summary>
    public void SpinToReward(int rewardIndex)
    {
        var turns = Chance.Rules.Between(FewestTurns, MostTurns);
        var seconds = Chance.Rules.Between(ShortestSpin, LongestSpin);
        wheel.SpinLocalTo(new Vector3(0, 0, -(360 * turns + SegmentDegrees * rewardIndex)), seconds, curve).Then(() =>
        {
            SetSpinning(false);
            Feedback.Sound(SoundName.SpinNeedle);
            SettleWheel((int)MathF.Round(NormalizeAngle(wheel.LocalEuler.Z)));
        });
    }

    public void SettleWheel(int angle)
    {
        spinWheelArrowCollider.Enabled = false;
        ShowResult(angle);
    }

    public void OnTriggerNeedle()
    {
        if (_isStarted)
        {
            Log.Error("Play Sound Here");
        }
    }

    public void ApplyValues()
    {
        foreach (var (display, reward) in rewardItemComponents.Zip(rewards))
        {
            display.SetData(reward);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideResult();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.spinWheel += TurnWheel;
    }

    protected override void OnFirstFrame() => UpdateButtonStates();

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.spinWheel -= TurnWheel;
    }

    private void SetSpinning(bool isSpinning)
    {
        _isStarted = isSpinning;
        _outerImageCoroutine?.Stop();
        spinButtons.TakesPointer = !isSpinning;
        spinButtons.FadeTo(isSpinning ? 0 : 1, ButtonFadeSeconds);

        // A player who left the scene during a spin would forfeit its prize.
        backButton?.myButton.Interactable = !isSpinning;
    }

    private IEnumerable<Wait> BlinkRim()
    {
        for (var blink = 0; outerImage is not null && sprite.Length > 1; blink++)
        {
            outerImage.Sprite = sprite[blink % 2];
            yield return Seconds(BlinkSeconds);
        }
    }

    public sealed record RewardItem(RewardTypeSpinWheel rewardType, Sprite icon, int count);
}
