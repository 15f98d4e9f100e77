using Plowtown.Game.Boosters;
using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Services;

namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    /// <summary>The level's pickup of a kind, also while it is away after a decline.</summary>
    public Booster? Pickup(RewardType type) =>
        Scene.FindAll<Booster>(includeInactive: true).Find(booster => booster.RewardType == type);

    /// <summary>Uses the booster that the guide on screen points at.</summary>
    public void FollowGuide()
    {
        var guided = BoosterUIManager.Instance.boosterMappings.Single(row => row.guidePanel is { IsActive: true });
        TapWhenReady($"{guided.rewardType}/{(guided.button.IsInfinityActive() ? "UseUnlimited" : "Use")}");
    }
}
