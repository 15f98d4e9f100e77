using Plowtown.Game.Core;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters;

public static class BoosterEvents
{
    /// <summary>Raises the hub event that starts a booster; nothing happens for any other reward.</summary>
    public static void Raise(RewardType type)
    {
        Action? raise = type switch
        {
            RewardType.BombBlastBooster => Observer.OnBombBlastBooster,
            RewardType.CapacityBooster => Observer.OnCapacityBooster,
            RewardType.MagnetBooster => Observer.OnMagnetBooster,
            RewardType.GoldenBlocks => Observer.OnGoldenBlockBooster,
            RewardType.ShieldBooster => Observer.OnShieldBooster,
            _ => null,
        };
        raise?.Invoke();
    }
}
