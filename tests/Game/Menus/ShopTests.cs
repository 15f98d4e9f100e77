using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core;
using Plowtown.Game.Menus.Shop;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Menus;

public sealed class ShopTests
{
    [Fact]
    public void Gems_buy_coins_while_they_last_and_an_ad_further_down_gives_more()
    {
        using var play = new Playthrough().OpenLevel();
        play.Tap("ShopTab");
        play.RunSeconds(0.5f);
        Assert.Equal((true, false), (play.CanTap("Buy200"), play.CanTap("Buy500")));

        play.Tap("Buy50");
        Assert.Equal((true, false), (play.CanTap("Buy50"), play.CanTap("Buy200")));
        Assert.True(play.IsVisible("ShopCoinsFlight/Gem"));
        play.RunSeconds(2);
        Assert.False(play.IsVisible("ShopCoinsFlight/Gem"));
        Assert.Equal(("55", "15"), (play.TextOf("Counters/Coins"), play.TextOf("Counters/Gems")));

        Assert.False(play.CanTap("FreeGems"));
        play.Drag(new Vector2(540, 600), new Vector2(540, 1200));
        play.TapWhenReady("FreeGems");
        play.WatchAd();
        play.RunSeconds(1);
        Assert.Equal("20", play.TextOf("Counters/Gems"));
        Assert.True(play.CanTap("Buy200"));
    }

    [Fact]
    public void A_skin_is_refused_then_bought_driven_and_kept()
    {
        using var play = new Playthrough().OpenLevel();
        play.Tap("Skins");
        play.TapWhenReady("Skin1");
        Assert.True(play.IsVisible("ShortOfCoins"));
        Assert.Equal((0, 5), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));

        play.Tap("Close");
        play.TapWhenReady("MoreCoins");
        play.TapWhenReady("Buy200");
        play.Tap("HomeTab");
        play.TapWhenReady("Skins");
        play.TapWhenReady("Skin1");
        Assert.Equal((1, 5), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));
        Assert.Equal("Tractor", Assert.Single(Scene.Require<PopupOnCenter>().vehicle, shown => shown.IsActive).Name);

        play.TapPlay();
        Assert.Equal(PlayerVehicles.All[1].Name, play.Vehicle.Object.Name);
        play.DriveToTheEnd();
        play.RunUntil(() => play.IsVisible("LevelComplete"));

        play.Relaunch();
        play.TapWhenReady("Skins");
        Assert.Equal(PlayerVehicles.All[1].Name, play.Vehicle.Object.Name);
        play.TapWhenReady("Skin0");
        Assert.Equal(PlayerVehicles.All[0].Name, play.Vehicle.Object.Name);

        // An owned skin has no price left to be short of.
        var coins = play.Record.totalMoney.ToInt();
        play.Tap("Skin1");
        Assert.False(play.IsVisible("ShortOfCoins"));
        Assert.Equal((1, coins), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));
    }

    [Fact]
    public void Coins_never_buy_a_coin_locked_skin_but_a_ticket_does()
    {
        using var play = new Playthrough().OpenLevel();
        (play.Record.totalMoney, play.Record.totalSkipAddTickets) = (new Money(2000), new Money(1));
        play.Tap("Skins");
        play.Widget("Skin5").Require<SkinItems>().isCoinLocked = true;
        play.TapWhenReady("Skin5");
        Assert.Equal((0, 2000), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));

        play.Tap("Skin5/Ticket");
        play.Tap("Skin5");
        Assert.Equal((5, 2000), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));
        Assert.False(play.IsVisible("Ticket"));
    }
}
