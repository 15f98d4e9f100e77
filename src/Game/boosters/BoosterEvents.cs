/*
 * Lets code choose a booster's event by a value instead of by name. A table holds, for each
 * booster, how to raise, join and leave its event on Observer; a HUD button raises through it, and
 * each pickup listens while it is enabled.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters;

/// <summary>The hub events that start the five boosters, by <see cref="RewardType"/>.</summary>
public static class BoosterEvents
{
    /// <summary>
    /// An event can't be stored as a value, so lambdas wrap its += and -=.
    /// </summary>
    private static readonly Dictionary<RewardType, HubEvent> Events = new()
    {
        [RewardType.BombBlastBooster] = new(
            Observer.OnBombBlastBooster, h => Observer.bombBlastBooster += h, h => Observer.bombBlastBooster -= h),
        [RewardType.CapacityBooster] = new(
            Observer.OnCapacityBooster, h => Observer.capacityBooster += h, h => Observer.capacityBooster -= h),
        [RewardType.MagnetBooster] = new(
            Observer.OnMagnetBooster, h => Observer.magnetBooster += h, h => Observer.magnetBooster -= h),
        [RewardType.GoldenBlocks] = new(
            Observer.OnGoldenBlockBooster,
            h => Observer.goldenBlockBooster += h,
            h => Observer.goldenBlockBooster -= h),
        [RewardType.ShieldBooster] = new(
            Observer.OnShieldBooster, h => Observer.shieldBooster += h, h => Observer.shieldBooster -= h),
    };

    /// <summary>Nothing happens for a reward that is no booster.</summary>
    public static void Raise(RewardType type) => Events.GetValueOrDefault(type)?.Raise();

    /// <summary>
    /// Unlike Raise, this throws KeyNotFoundException for a reward that is not in the table.
    /// </summary>
    public static void Listen(RewardType type, Action handler) => Events[type].Add(handler);

    /// <summary>
    /// Delegates compare by target and method, so passing the same method of the same object again
    /// removes it.
    /// </summary>
    public static void StopListening(RewardType type, Action handler) => Events[type].Remove(handler);

    private sealed record HubEvent(Action Raise, Action<Action> Add, Action<Action> Remove);
}
