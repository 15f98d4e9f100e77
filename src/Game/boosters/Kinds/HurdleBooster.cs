using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>A booster that clears the way through the hurdles.</summary>
public abstract class HurdleBooster(RewardType rewardType, float builtInDuration) : Booster(rewardType, builtInDuration)
{
    protected HurdleManager hurdleManager = null!;

    /// <summary>Every unbreakable hurdle, also those that are part of a road piece.</summary>
    protected static IEnumerable<SceneObject> UnbreakableHurdles =>
        Scene.FindAll<NonBreakAbleHurdle>(includeInactive: true).Select(hurdle => hurdle.Object);

    /// <summary>What is left of the placed hurdles, the small breakable ones aside.</summary>
    protected IEnumerable<SceneObject> PlacedHurdles => hurdleManager.largeBreakableHurdles
        .Concat(hurdleManager.nonBreakableHurdles)
        .Concat(hurdleManager.droppingHurdles)
        .Where(hurdle => hurdle.Exists());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hurdleManager = Scene.Require<HurdleManager>();
    }
}
