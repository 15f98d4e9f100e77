/*
 * Pairs each button with a rate and wires the clicks once, at creation. While enabled, it listens
 * for gem changes to refresh which buttons respond. A click runs Exchange, which checks the
 * balance, then takes gems and adds coins through Observer.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui.Flights;

namespace Plowtown.Game.Menus.Shop;

/// <summary>Sells three packs of coins for gems.</summary>
public sealed class CoinsExchange : Component
{
    public required Button exchangeButton1, exchangeButton2, exchangeButton3;

    /// <summary>In the order of the buttons.</summary>
    public static IReadOnlyList<(int Gems, int Coins)> Rates { get; } = [(5, 50), (20, 200), (50, 500)];

    /// <summary>
    /// Zip pairs by position, so the second button costs 20 gems and gives 200 coins; a button
    /// without a rate would be dropped.
    /// </summary>
    private IEnumerable<(Button Button, (int Gems, int Coins) Rate)> Offers =>
        new[] { exchangeButton1, exchangeButton2, exchangeButton3 }.Zip(Rates);

    public static void CoinUpdated(Money money)
    {
        Observer.OnMoneyUpdated(money);
        ParticleManager.Instance.moveAbleCoinsShop.SetActive(true);
        Observer.MoneyUpdateUi();
    }

    public static void PlaySound() => Feedback.Play(SoundName.CoinCollect1);

    /// <summary>Leaves only the affordable packs interactable.</summary>
    public void UpdateUI(Money? money = null)
    {
        // The amount passed in is ignored, since CanPay reads the saved total.
        foreach (var (button, rate) in Offers)
        {
            button.Interactable = CanPay(rate.Gems);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (button, rate) in Offers)
        {
            button.Clicked += () => Exchange(rate.Gems, rate.Coins);
        }
    }

    protected override void OnEnable()
    {
        Observer.gemsUpdated += UpdateUI;
        // Gem changes made while this was disabled went unheard, so catch up now.
        UpdateUI();
    }

    protected override void OnDisable() => Observer.gemsUpdated -= UpdateUI;

    private static bool CanPay(int gems) =>
        Money.GreaterorEqual(GameManager.Instance.gameData.totalGems, new Money(gems));

    private void Exchange(int gems, int coins)
    {
        if (CanPay(gems))
        {
            PlaySound();
            // A negative amount is a charge.
            Observer.OnGemsUpdated(new Money(-gems));
            CoinUpdated(new Money(coins));
            UpdateUI();
        }
    }
}
