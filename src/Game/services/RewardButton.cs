/*
 * Ties one button to the rewarded ad and to the reward it pays. While enabled, it follows
 * AdsManager.OnRvLoaded, which turns the button and its effects on or off. A click hands this
 * object to AdsManager, and when the reward is earned the network calls GiveRewardToUser on it,
 * which grants according to myRewardType.
 */
using Plowtown.Game.Boosters;
using Plowtown.Game.Core;
using Plowtown.Game.Ui;
using Plowtown.Game.Ui.Flights;

namespace Plowtown.Game.Services;

/// <summary>
/// A button that shows a rewarded ad and then grants its reward. It is live only while an ad is ready.
/// </summary>
public sealed class RewardButton : Component
{
    public const int FreeGems = 5;
    private const int BricksInAPile = 100;

    public required RewardType myRewardType;
    public required Button myButton;
    public Shine? flare;
    public Animator? animator;

    public void OnRvStatusUpdate(bool value)
    {
        flare?.Enabled = value;
        animator?.Enabled = value;
        myButton.Interactable = value;
        if (value)
        {
            // Each enabled button logs for itself, and OnEnable logs again if an ad is already
            // loaded, so one load can give several events.
            AnalyticEvents.Instance.LogOnAddLoaded(AdTypes.Rewarded, $"{myRewardType}");
        }
    }

    public void WatchRewardedVideo()
    {
        Feedback.Click(Feedback.Soft);
        // Set before the ad is asked for, because UiManager skips its absence check while this
        // flag is true and the ad may take the focus.
        UiManager.IsRewardedShow = true;
        AdsManager.Instance.ShowRewardedVideo(this);
    }

    public void GiveRewardToUser()
    {
        Grant();
        UiManager.IsRewardedShow = false;
        AnalyticEvents.Instance.LogOnAddCompleted(AdTypes.Rewarded, $"{myRewardType}");
    }

    protected override void OnEnable()
    {
        AdsManager.OnRvLoaded += OnRvStatusUpdate;
        // A disabled button misses the event, so it catches up with the current state here.
        OnRvStatusUpdate(AdsManager.IsRvLoaded);
    }

    /// <summary>
    /// Subscribed once here and not in OnEnable, where each re-enabling would add another handler
    /// and one click would ask for several ads.
    /// </summary>
    protected override void OnFirstFrame() => myButton.Clicked += WatchRewardedVideo;

    protected override void OnDisable() => AdsManager.OnRvLoaded -= OnRvStatusUpdate;

    private void Grant()
    {
        switch (myRewardType)
        {
            case RewardType.FreeGems:
                Observer.OnGemsUpdated(new Money(FreeGems));
                ParticleManager.Instance.moveAbleGemsShop.SetActive(true);
                Observer.MoneyUpdateUi();
                break;
            case RewardType.SpinWheel:
                Observer.OnSpinWheel();
                break;
            case RewardType.DailyDoubleReward:
                Observer.OnDailyDoubleReward();
                break;
            case RewardType.MultiplierReward:
                Observer.OnMultiplierReward();
                break;
            case RewardType.PileBlock:
                Observer.OnPileBlockReward(PileBlockSource.Reward, BricksInAPile);
                break;
            // Besides the five boosters, Coins and None also end up here.
            default:
                BoosterEvents.Raise(myRewardType);
                break;
        }
    }
}
