using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Services;

namespace Plowtown.Game.Menus;

/// <summary>Pays what the daily track and the wheel hand out.</summary>
internal static class Rewards
{
    /// <summary>Types that are neither a currency nor a booster pay nothing.</summary>
    public static void Credit(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Coins:
                Observer.OnMoneyUpdated(new Money(amount));
                break;
            case RewardType.FreeGems:
                Observer.OnGemsUpdated(new Money(amount));
                break;
            default:
                GameManager.Instance.UpdateBoosters(type, amount);
                break;
        }
    }

    /// <summary>Brings the booster buttons and the HUD's counters up to date.</summary>
    public static void RefreshDisplays()
    {
        Observer.OnUpdateVirtualCurrency();
        Observer.MoneyUpdateUi();
    }
}
