/*
 * Keeps a position on a repeating track of days and the time of the next claim, both stored in the
 * preferences. The first frame loads them, draws the track and works out whether a reward is due;
 * until one is, each frame updates the countdown and checks again. ClaimReward pays the day out,
 * moves on and starts the next interval. The claim button calls it with 1, and the hub's double
 * reward event with 2.
 */
using System.Globalization;
using Plowtown.Game.Core;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;
using Plowtown.Game.Ui.Flights;

namespace Plowtown.Game.Menus.Daily;

/// <summary>A track of rewards that are claimed one a day, in order. A missed day is not lost.</summary>
public sealed partial class DailyRewardManager : Component
{
    public const string CurrentDayKey = "CurrentDay";
    public const string NextRewardTimeKey = "NextRewardTime";

    private const float OpeningDelay = 1;

    /// <summary>The first live instance.</summary>
    public static DailyRewardManager? Instance;

    public required Button claimButton;

    /// <summary>An ad button; its reward comes back as a hub event.</summary>
    public required Button claimX2Button;

    public required Label timerText;

    /// <summary>Seconds from one claim to the next.</summary>
    public float rewardInterval = 86400;

    /// <summary>The next day to claim, from 0.</summary>
    public int currentDay;

    private bool rewardAvailable;
    /// <summary>
    /// In UTC, like Now, so a change of time zone does not move the claim.
    /// </summary>
    private DateTime nextRewardTime;

    public bool IsRewardAvailable => rewardAvailable;

    private static DateTime Now => Clock.Calendar.GetUtcNow().UtcDateTime;

    public static void GiveReward(RewardType type, int amount)
    {
        Rewards.Credit(type, amount);
        // Types without a flight animation are still credited.
        FlightOf(type, ParticleManager.Instance)?.SetActive(true);
        if (type is RewardType.Coins or RewardType.FreeGems)
        {
            Observer.MoneyUpdateUi();
        }

        Rewards.RefreshDisplays();
    }

    public void ClaimReward(int multiplier)
    {
        // The double reward arrives as an event, not from a button that can be hidden, so this
        // check also stops a second payout for the same day.
        if (!rewardAvailable)
        {
            return;
        }

        foreach (var reward in weeklyRewards[currentDay].rewards)
        {
            GiveReward(reward.rewardType, multiplier * reward.rewardAmount);
        }

        SetClaimed(currentDay, true);
        // On a track of seven days, day 6 gives 7 % 7 = 0, and the wrap clears all ticks,
        // including the one just set.
        currentDay = (currentDay + 1) % weeklyRewards.Count;
        if (currentDay == 0)
        {
            ResetAllTicks();
        }

        Preferences.SetInt(CurrentDayKey, currentDay);
        // Also saves the claimed flag and the day written above, so it has to come after them.
        StartInterval();
        SetAvailable(false);
    }

    public void DoubleReward() => ClaimReward(2);

    public void CheckRewardAvailability() => SetAvailable(Now >= nextRewardTime);

    /// <summary>The manager is put away with the menus, and the panel must not open over a run.</summary>
    public void ShowDailyRewardPanel()
    {
        if (IsRunning)
        {
            UiManager.Instance.Show<DailyRewardPanel>(true, true);
        }
    }

    protected override void OnCreate() => Instance = Instance.OrNull() ?? this;

    protected override void OnEnable() => Observer.dailyDoubleReward += DoubleReward;

    protected override void OnFirstFrame()
    {
        // Must come before the availability check, which would otherwise compare with an unset
        // time and find a reward due.
        LoadProgress();
        SetupUI();
        CheckRewardAvailability();
        claimButton.Clicked += () =>
        {
            ClaimReward(1);
            Feedback.Click();
        };
        if (rewardAvailable)
        {
            After(OpeningDelay, ShowDailyRewardPanel);
        }
    }

    protected override void OnFrame()
    {
        if (!rewardAvailable)
        {
            var remaining = nextRewardTime - Now;
            // TotalHours does not roll over into days: 25 hours left read "25h", where Hours would
            // give 1.
            timerText.Text = $"{(long)remaining.TotalHours}h {remaining.Minutes}m {remaining.Seconds}s";
            CheckRewardAvailability();
        }
    }

    protected override void OnDisable() => Observer.dailyDoubleReward -= DoubleReward;

    private static SceneObject? FlightOf(RewardType type, ParticleManager flights) => type switch
    {
        RewardType.BombBlastBooster => flights.moveAbleBlastShop,
        RewardType.CapacityBooster => flights.moveAbleCapacityShop,
        RewardType.MagnetBooster => flights.moveAbleMagneticShop,
        RewardType.GoldenBlocks => flights.moveAbleGoldenBlockShop,
        RewardType.ShieldBooster => flights.moveAbleShieldShop,
        RewardType.FreeGems => flights.moveAbleGemsDailyReward,
        RewardType.Coins => flights.moveAbleCoinsDailyReward,
        _ => null,
    };

    private void LoadProgress()
    {
        var storedDay = Preferences.GetInt(CurrentDayKey);
        // A stored day that is outside the track, as after the track got shorter, starts again at
        // day 0.
        currentDay = storedDay >= 0 && storedDay < weeklyRewards.Count ? storedDay : 0;

        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var storedTime = Preferences.GetString(NextRewardTimeKey);
        // The stored text carries no time zone, so the styles make it read as UTC. If it does not
        // parse, a full interval starts and the reward waits for its end.
        if (!DateTime.TryParse(storedTime, CultureInfo.CurrentCulture, utc, out nextRewardTime))
        {
            StartInterval();
        }
    }

    private void StartInterval()
    {
        nextRewardTime = Now.AddSeconds(rewardInterval);
        // Written in the same culture that LoadProgress parses with; change both together.
        Preferences.SetString(NextRewardTimeKey, nextRewardTime.ToString("G", CultureInfo.CurrentCulture));
        Preferences.Save();
    }

    private void SetAvailable(bool isAvailable)
    {
        rewardAvailable = isAvailable;
        claimButton.Object.SetActive(isAvailable);
        claimX2Button.Object.SetActive(isAvailable);
        // There is no text for the other case, because OnFrame writes the countdown while nothing
        // is available.
        if (isAvailable)
        {
            timerText.Text = "Reward Ready!";
        }
    }
}
