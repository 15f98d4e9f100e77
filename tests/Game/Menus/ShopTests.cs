/*
 * Buys coins, gems and vehicle skins through the shop screens and compares the stored record with
 * what is shown. Purses are small or set exactly, so each test can tell a refusal, a payment and a
 * free choice apart. The layout test measures widgets with OnScreen, which puts their rectangles
 * into one common space where Y grows upwards.
 */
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
        // A new player has 20 gems, which is enough for Buy200 but not for Buy500.
        Assert.Equal((true, false), (play.CanTap("Buy200"), play.CanTap("Buy500")));

        play.Tap("Buy50");
        // Buy50 costs 5 gems, and the remaining 15 no longer pay for Buy200. This is checked while
        // the gems are still flying, so the price must be taken at the tap and not on landing.
        Assert.Equal((true, false), (play.CanTap("Buy50"), play.CanTap("Buy200")));
        Assert.True(play.IsVisible("ShopCoinsFlight/Gem"));
        play.RunSeconds(2);
        Assert.False(play.IsVisible("ShopCoinsFlight/Gem"));
        Assert.Equal(("55", "15"), (play.TextOf("Counters/Coins"), play.TextOf("Counters/Gems")));

        Assert.False(play.CanTap("FreeGems"));
        // FreeGems lies below the visible part of the list, and dragging upwards brings it into
        // view.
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
        // Nothing may change on a refusal: the first skin stays chosen and the 5 coins stay in the
        // purse.
        Assert.Equal((0, 5), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));

        play.Tap("Close");
        play.TapWhenReady("MoreCoins");
        play.TapWhenReady("Buy200");
        play.Tap("HomeTab");
        play.TapWhenReady("Skins");
        play.TapWhenReady("Skin1");
        // The 5 coins and the 200 just bought make 205, and the skin takes 200 of them.
        Assert.Equal((1, 5), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));
        Assert.Equal("Tractor", Assert.Single(Scene.Require<PopupOnCenter>().vehicle, shown => shown.IsActive).Name);

        play.TapPlay();
        Assert.Equal(PlayerVehicles.All[1].Name, play.Vehicle.Object.Name);
        play.DriveToTheEnd();
        play.RunUntil(() => play.IsVisible("LevelComplete"));

        play.Relaunch();
        play.TapWhenReady("Skins");
        // The vehicle must match right after the relaunch, before any card is tapped.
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
    public void Every_skin_has_a_card_clear_of_the_rest_of_the_screen_that_buys_and_chooses_it()
    {
        using var play = new Playthrough().OpenLevel();
        // The purse holds exactly the sum of all prices, so the zero at the end shows that each
        // skin was paid for once and in full.
        play.Record.totalMoney = new Money(Garage.Skins.Sum(skin => skin.Price));
        play.Tap("Skins");
        play.RunSeconds(1);
        var window = OnScreen(play, "SkinShop/Cards");
        Assert.True(OnScreen(play, "SkinShop/Ribbon").Max.Y <= OnScreen(play, "Counters/Coins").Min.Y);
        Assert.True(window.Max.Y <= OnScreen(play, "SkinShop/Preview").Min.Y);
        Assert.True(window.Min.Y >= OnScreen(play, "TabBar").Max.Y);
        // Each card is compared only with those after it, which covers every pair once. An overlap
        // needs both width and height, so cards that merely share an edge pass.
        Area[] cards = [.. Garage.Skins.Select((_, index) => OnScreen(play, $"Skin{index}"))];
        Assert.All(cards.Index(), card => Assert.All(cards[(card.Index + 1)..], other => Assert.False(
            card.Item.Intersect(other) is { Size: { X: > 0, Y: > 0 } }, $"Skin{card.Index} overlaps another")));

        foreach (var (index, skin) in Garage.Skins.Index())
        {
            // Cards below the window are scrolled up into it.
            for (var drags = 0; OnScreen(play, $"Skin{index}").Min.Y < window.Min.Y && drags < 10; drags++)
            {
                // One drag moves the finger by 300. The limit of ten ends the loop if the list
                // does not scroll, and the assertion after it then fails.
                play.Drag(new Vector2(540, window.Min.Y + 100), new Vector2(540, window.Min.Y + 400));
                play.RunSeconds(1);
            }

            // A rectangle equal to its intersection with the window lies wholly inside it, so a
            // card that is partly cut off fails.
            Assert.Equal(OnScreen(play, $"Skin{index}"), OnScreen(play, $"Skin{index}").Intersect(window));
            play.TapWhenReady($"Skin{index}");
            Assert.Equal(index, play.Record.playerUpgradeIndex);
            var shown = Assert.Single(Scene.Require<PopupOnCenter>().vehicle, vehicle => vehicle.IsActive);
            Assert.Equal(skin.Name, shown.Name);
        }

        // Scrolled back to the top and opened again, the panel shows the chosen card, the last, however low it is.
        play.Drag(new Vector2(540, window.Max.Y - 300), new Vector2(540, window.Min.Y + 100));
        play.TapWhenReady("Close");
        play.TapWhenReady("Skins");
        play.RunSeconds(1);
        // The loop above chose the skins in order, so the last card is the chosen one.
        var chosen = OnScreen(play, $"Skin{Garage.Skins.Count - 1}");
        Assert.Equal(chosen, chosen.Intersect(window));

        Assert.Equal(0, play.Record.totalMoney.ToInt());
    }

    [Fact]
    public void Coins_never_buy_a_coin_locked_skin_but_a_ticket_does()
    {
        using var play = new Playthrough().OpenLevel();
        (play.Record.totalMoney, play.Record.totalSkipAddTickets) = (new Money(2000), new Money(1));
        play.Tap("Skins");
        // The lock is set by hand on the open panel's card, and has to be in place before the
        // first tap.
        play.Widget("Skin5").Require<SkinItems>().isCoinLocked = true;
        play.TapWhenReady("Skin5");
        Assert.Equal((0, 2000), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));

        play.Tap("Skin5/Ticket");
        // The skin is now chosen with all 2000 coins left, so the ticket alone opened it.
        play.Tap("Skin5");
        Assert.Equal((5, 2000), (play.Record.playerUpgradeIndex, play.Record.totalMoney.ToInt()));
        Assert.False(play.IsVisible("Ticket"));
    }

    private static Area OnScreen(Playthrough play, string widget)
    {
        var rect = play.Widget(widget).Rect;
        // Converts both corners through the widget's placement, since areas of widgets with
        // different parents cannot be compared directly.
        var placement = UiPlacement.Of(rect);
        return new Area(placement.ToScreen(rect.Area.Min), placement.ToScreen(rect.Area.Max));
    }
}
