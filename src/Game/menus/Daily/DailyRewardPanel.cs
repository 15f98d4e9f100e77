using Plowtown.Game.Core;

namespace Plowtown.Game.Menus.Daily;

/// <summary>The panel that holds the track of the <see cref="DailyRewardManager"/>.</summary>
public sealed class DailyRewardPanel() : RewardPanel(Feedback.Soft);
