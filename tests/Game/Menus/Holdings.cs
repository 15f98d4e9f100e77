using Plowtown.Game.Core.Managers;
using Plowtown.Game.Services;

namespace Plowtown.Tests.Game.Menus;

/// <summary>What the player holds of each kind of reward, to be compared before and after a payment.</summary>
internal static class Holdings
{
    public static Dictionary<RewardType, int> Of(GameData record) => Enum.GetValues<RewardType>().ToDictionary(
        type => type,
        type => type switch
        {
            RewardType.Coins => record.totalMoney.ToInt(),
            RewardType.FreeGems => record.totalGems.ToInt(),
            _ => record.BoosterCount(type),
        });
}
