using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters;

/// <summary>The moments at which a run offers a booster on the HUD, provided that it lies in the level.</summary>
public static class BoosterOffers
{
    /// <summary>Early in a run: something to dig with.</summary>
    public static void OfferForDigging() =>
        OfferEither(Scene.Find<GoldenBlockBooster>(), Scene.Find<MagneticBooster>());

    /// <summary>At a stall: a way past the hurdle, unless one is running already.</summary>
    public static void OfferForStall()
    {
        var (shield, bomb) = (Scene.Find<ShieldBooster>(), Scene.Find<BombBooster>());
        if (shield is not { shieldBoosterActive: true } && bomb is not { bombActive: true })
        {
            OfferEither(shield, bomb);
        }
    }

    private static void OfferEither(Booster? first, Booster? second)
    {
        var prefersFirst = second is null || (first is not null && Chance.Rules.Value() > 0.5f);
        if ((prefersFirst ? first : second) is { } offered)
        {
            UiManager.Instance.boosterUiManager?.ShowSpawnedBoosterButtons(offered.boosterPrefab);
        }
    }
}
