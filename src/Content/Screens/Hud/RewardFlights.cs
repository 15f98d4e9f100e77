using Plowtown.Game.Ui.Flights;

namespace Plowtown.Content.Screens.Hud;

/// <summary>The handfuls of icons that burst from the middle of the screen and fly to where a reward is kept.</summary>
public static class RewardFlights
{
    private const int CurrencyIcons = 12, BoosterIcons = 5;

    /// <summary>
    /// In pixels a second. Each icon is a little faster than the last, so that they arrive in a stream.
    /// </summary>
    private const float SlowestSpeed = 1100, FastestSpeed = 2100;

    /// <param name="boosterTarget">Where boosters fly to, which have no counter outside a run.</param>
    public static void AddTo(SceneObject root, TopBar bar, SceneObject boosterTarget)
    {
        var canvas = root.AddCanvas("RewardFlights", Canvases.Flights);
        canvas.Add(new ParticleManager
        {
            moveAbleCoinsShop = AddFlight(canvas, "ShopCoins", Icons.Coin, bar.Coins),
            moveAbleGemsShop = AddFlight(canvas, "ShopGems", Icons.Gem, bar.Gems),
            moveAbleCoinsDailyReward = AddFlight(canvas, "DailyCoins", Icons.Coin, bar.Coins),
            moveAbleGemsDailyReward = AddFlight(canvas, "DailyGems", Icons.Gem, bar.Gems),
            moveAbleGoldenBlockShop = Boosters("GoldenBlocks", Icons.GoldenBlock),
            moveAbleShieldShop = Boosters("Shields", Icons.Shield),
            moveAbleBlastShop = Boosters("Bombs", Icons.Bomb),
            moveAbleMagneticShop = Boosters("Magnets", Icons.Magnet),
            moveAbleCapacityShop = Boosters("Capacities", Icons.Capacity),
        });

        SceneObject Boosters(string name, Sprite icon) =>
            AddFlight(canvas, name, icon, boosterTarget, BoosterIcons, 140);
    }

    /// <summary>Adds one flight, which is switched off until a reward sets it off.</summary>
    public static SceneObject AddFlight(
        SceneObject canvas, string name, Sprite icon, SceneObject target, int count = CurrencyIcons, float size = 96)
    {
        var flight = canvas.AddElement($"{name}Flight", 0, 0).Inactive();
        return flight.With(new CoinMovement { coins = [.. Enumerable.Range(0, count).Select(AddIcon)] });

        CoinsMove AddIcon(int index) => flight.AddIcon("Gem", icon, size).Object.Scaled(0).Add(new CoinsMove
        {
            destination = target.Transform,
            moveSpeed = float.Lerp(SlowestSpeed, FastestSpeed, index / (float)count),
        });
    }
}
