/*
 * Pairs each day of the reward track with its display and its stored claimed flag. SetupUI draws
 * the displays from the stored flags, SetClaimed changes tick and flag together, and ResetAllTicks
 * clears them when the track starts over.
 */
using Plowtown.Game.Services;

namespace Plowtown.Game.Menus.Daily;

// The days of the track and their displays.
public sealed partial class DailyRewardManager
{
    private const string ClaimedKey = "RewardClaimed_Day";

    /// <summary>Day 0 first; at least one day.</summary>
    public required IReadOnlyList<DayReward> weeklyRewards;

    /// <summary>At least one for each day.</summary>
    public required IReadOnlyList<DayRewardUI> dayRewardUIs;

    /// <summary>
    /// The smaller count keeps the loops within both lists: seven rewards with six displays handle
    /// days 0 to 5.
    /// </summary>
    private int ShownDays => Math.Min(weeklyRewards.Count, dayRewardUIs.Count);

    public void SetupUI()
    {
        for (var day = 0; day < ShownDays; day++)
        {
            dayRewardUIs[day].ShowRewards(weeklyRewards[day].rewards);
            // Day 0 is stored under "RewardClaimed_Day0", and only the value 1 counts as claimed.
            dayRewardUIs[day].ShowClaimed(Preferences.GetInt(ClaimedKey + day) == 1);
        }
    }

    public void ResetAllTicks()
    {
        for (var day = 0; day < ShownDays; day++)
        {
            SetClaimed(day, false);
        }

        Preferences.Save();
    }

    /// <summary>
    /// Does not save the preferences; the caller must do so after its last change.
    /// </summary>
    private void SetClaimed(int day, bool isClaimed)
    {
        dayRewardUIs[day].ShowClaimed(isClaimed);
        Preferences.SetInt(ClaimedKey + day, isClaimed ? 1 : 0);
    }

    public sealed record DailyReward(RewardType rewardType, Sprite rewardIcon, int rewardAmount)
    {
        /// <summary>
        /// 50 coins read "50", while two boosters read "x2".
        /// </summary>
        public string AmountText =>
            rewardType is RewardType.Coins or RewardType.FreeGems ? $"{rewardAmount}" : $"x{rewardAmount}";
    }

    public sealed record DayReward(params DailyReward[] rewards);

    /// <param name="rewardAmounts">One for each icon.</param>
    /// <param name="particles">Shown until the day is claimed.</param>
    public sealed record DayRewardUI(
        Image[] rewardIcons, Label[] rewardAmounts, Image claimedTick, SceneObject[] particles)
    {
        /// <summary>
        /// Slots decide what shows: with three icons and two rewards, the third icon is hidden and
        /// its text emptied. Rewards beyond the last icon are not shown.
        /// </summary>
        internal void ShowRewards(DailyReward[] rewards)
        {
            foreach (var (slot, icon) in rewardIcons.Index())
            {
                var reward = rewards.ElementAtOrDefault(slot);
                icon.Object.SetActive(reward is not null);
                icon.Sprite = reward?.rewardIcon;
                rewardAmounts[slot].Text = reward?.AmountText ?? "";
            }
        }

        internal void ShowClaimed(bool isClaimed)
        {
            claimedTick.Object.SetActive(isClaimed);
            Array.ForEach(particles, particle => particle.SetActive(!isClaimed));
        }
    }
}
