/*
 * Builds the daily reward panel together with the manager that runs it. AddTo lays out a frame, a
 * timer and two claim buttons, and has AddDay build one slot for each entry of Week, so the reward
 * table decides how many icons and amounts a slot holds. The manager goes on a host outside the
 * panel, while the returned DailyRewardPanel goes on the frame's root. Slots look up the current
 * day through the manager's static Instance when they are shown, not when they are built.
 */
using Plowtown.Game.Menus.Daily;
using Plowtown.Game.Services;
using static Plowtown.Game.Menus.Daily.DailyRewardManager;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The week of daily rewards: six small days over a wide seventh.</summary>
internal static class DailyScreen
{
    private const int Columns = 3;
    /// <summary>
    /// Counted from zero, as day indexes are here, so this is the slot titled "Day 7".
    /// </summary>
    private const int LastDay = 6;
    private const float SlotWidth = 250, SlotHeight = 280, Gap = 18;

    /// <summary>
    /// Builds a new array at each read. An entry's position is its day index, so the table needs
    /// LastDay + 1 entries for the wide slot to close the week.
    /// </summary>
    private static DayReward[] Week =>
    [
        new(Coins(100)),
        new(new DailyReward(RewardType.MagnetBooster, Icons.Magnet, 2)),
        new(Gems(10)),
        new(new(RewardType.BombBlastBooster, Icons.Bomb, 2), new(RewardType.ShieldBooster, Icons.Shield, 1)),
        new(Coins(250) with { rewardIcon = Icons.Named("coin-sack") }),
        new(new(RewardType.CapacityBooster, Icons.Capacity, 2), Gems(15)),
        new(Coins(500) with { rewardIcon = Icons.Named("coin-chest") },
            Gems(30),
            new(RewardType.GoldenBlocks, Icons.GoldenBlock, 3)),
    ];

    /// <param name="managerHost">
    /// An object that is active while the menus are, since the panel itself starts hidden.
    /// </param>
    public static DailyRewardPanel AddTo(SceneObject canvas, SceneObject managerHost)
    {
        var frame = new PanelFrame(canvas, "DailyRewards", "DAILY REWARDS", height: 1380);
        var body = frame.Body.At(0, -150);
        frame.AddCrest(Icons.Gift, 230);

        body.AddCounter("Timer", Icons.Clock, out var timerText, width: 520, height: 80).At(0, -366);
        var manager = managerHost.Add(new DailyRewardManager
        {
            weeklyRewards = Week,
            dayRewardUIs = [.. Week.Select((day, index) => AddDay(body, index, day.rewards.Length))],
            timerText = timerText,
            claimButton = body.AddButton("Claim", Gloss.Blue, 330, 160, "CLAIM").At(-226, -516),
            claimX2Button = body.AddAdButton("ClaimTwice", RewardType.DailyDoubleReward, 440, 160, "CLAIM x2")
                .At(172, -516).myButton,
        });
        // Takes the same space as the claim buttons, so it shows only while nothing can be
        // claimed. The condition captures the manager, which must therefore be created first.
        body.AddParagraph("Wait", "Come back tomorrow for your next gift!", 46, 640, 140).At(0, -506).Object
            .ShownWhile(() => !manager.IsRewardAvailable);

        return frame.Root.Add(new DailyRewardPanel
        {
            background = frame.Backdrop,
            panel = body.Transform,
            backButton = frame.AddCloseButton().Inactive().Wrapped(),
        });
    }

    private static DailyReward Coins(int amount) => new(RewardType.Coins, Icons.Coin, amount);

    private static DailyReward Gems(int amount) => new(RewardType.FreeGems, Icons.Gem, amount);

    private static DayRewardUI AddDay(SceneObject body, int day, int rewards)
    {
        var isLast = day == LastDay;
        var width = isLast ? Columns * (SlotWidth + Gap) - Gap : SlotWidth;
        // Remainder and quotient by Columns give column and row: day 4 is column 1, row 1, so x =
        // 0 and y = 432 - 298 = 134. The last day has remainder 0, which would put it on the left,
        // so it is centred explicitly.
        var slot = body.AddElement($"Day{day + 1}", width, SlotHeight)
            .At(isLast ? 0 : (day % Columns - 1) * (SlotWidth + Gap), 432 - day / Columns * (SlotHeight + Gap));

        // A dull face lies under the bright one, and shows once the day is claimed.
        slot.AddImage("Claimed", Face(Gloss.Slate), width, SlotHeight);
        // Parent of the gold face and the glow, so hiding it hides them too, while the title,
        // icons and amounts belong to the slot and stay.
        var bright = slot.AddImage("Waiting", Face(isLast ? Gloss.Purple : Gloss.Blue), width, SlotHeight).Object;
        // Without a manager instance the comparison is false, and the gold face stays hidden.
        bright.AddImage("Next", Face(Gloss.Gold), width, SlotHeight).Object.With(new Shine())
            .ShownWhile(() => Instance?.currentDay == day);
        bright.AddImage("Glow", Shapes.Glow, width - 20, 200).At(0, 4);
        slot.AddText("Title", $"Day {day + 1}", 42).At(0, 100);

        // Rewards share the width evenly around the centre. Two in a small slot get a pitch of
        // (250 - 30) / 2 = 110, icons of 102 and places at -55 and 55; dividing by 2f keeps those
        // halves.
        var pitch = (width - 30) / rewards;
        var iconSize = MathF.Min(pitch - 8, 132);
        float[] places = [.. Enumerable.Range(0, rewards).Select(i => (i - (rewards - 1) / 2f) * pitch)];
        Image[] icons = [.. places.Select(x => slot.AddIcon("Icon", Icons.Gift, iconSize).At(x, 4))];
        Label[] amounts = [.. places.Select(x => slot.AddText("Amount", "", 52, width: pitch).At(x, -76))];
        var sparkle = slot.AddSparkle(40, phase: day * 0.37f).Anchored(Anchor.Right, -40, 50);
        return new DayRewardUI(icons, amounts, slot.AddIcon("Tick", Icons.Tick, 150).At(10, 0), [bright, sparkle]);
    }

    private static Sprite Face(Gloss gloss) => Shapes.Glossy(gloss, SlotHeight, 0.15f);
}
