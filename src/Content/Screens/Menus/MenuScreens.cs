/*
 * Assembles the menus and connects them to the run's interface. AddTo builds the pages first,
 * since later steps need their parts: the reward flights aim at the home tab, and the plus buttons
 * call into the shop. Full views are registered with the manager, and the returned PlayPanel
 * receives what changes at Play.
 */
using Plowtown.Content.Screens.Hud;
using Plowtown.Content.Screens.Run;
using Plowtown.Game.Menus.Home;
using Plowtown.Game.Menus.Shop;
using Plowtown.Game.Run.Flow;

namespace Plowtown.Content.Screens.Menus;

/// <summary>Everything that lies over the run scene until Play is tapped.</summary>
public static class MenuScreens
{
    /// <summary>The two hints are switched on as the run starts.</summary>
    public static PlayPanel AddTo(RunUi ui, SceneObject steeringHint, SceneObject goalHint)
    {
        var pages = ui.Root.AddCanvas("Menus", Canvases.Menus);
        var home = HomeScreen.AddTo(pages, ui.Panels, out var play);
        var shop = ShopScreen.AddTo(pages);
        var tabs = TabBar.AddTo(pages);

        // Put away at Play, with all that must not act during a run.
        var start = ui.Root.AddChild("StartPanel");
        ui.Manager.views.AddRange(
            home,
            shop,
            SkinScreen.AddTo(ui.Panels, stageParent: ui.Root),
            WheelScreen.AddTo(ui.Panels),
            SettingsScreen.AddTo(ui.Panels),
            DailyScreen.AddTo(ui.Panels, managerHost: start));
        RewardFlights.AddTo(ui.Root, ui.TopBar, boosterTarget: tabs.buttons[BottomButtons.HomeTab].Object);

        var (plusCoins, plusGems) = AddWaysToShop(ui.TopBar, tabs, shop);
        // Created before the PlayPanel, because both components refer to the same home button,
        // which starts switched off.
        var corner = ui.Root.Add(new HudButton
        {
            settingButton = ui.TopBar.AddCornerButton("Settings", Icons.Gear).Wrapped(),
            homeButton = ui.TopBar.AddCornerButton("GoHome", Icons.Home).Inactive().Wrapped(),
        });
        ui.Manager.settingButton = corner.settingButton.Object;

        // The tab bar is not in the PlayPanel's lists, so it is sent away here.
        play.Clicked += () => TabBar.SlideAway(tabs);
        return start.Add(new PlayPanel
        {
            playButton = play.Wrapped(),
            inGameTutorial = steeringHint,
            saveAllPeople = goalHint,
            homeButton = corner.homeButton.Object,
            plusMoney = plusCoins,
            plusGems = plusGems,
            hideObjects = [plusCoins.Object, plusGems.Object],
            showObjects = ui.ShownByPlay,
        });
    }

    /// <summary>Each way in scrolls the shop to what the player came for, and closing it leads home.</summary>
    private static (Button Coins, Button Gems) AddWaysToShop(TopBar bar, BottomButtons tabs, ShopPanel shop)
    {
        // The two plus buttons reach the tabs differently: coins through a HudElements on its own
        // object, gems through the list held by the tabs. Both also scroll the shop to their
        // section.
        var coins = TopBar.AddPlus(bar.Coins, "MoreCoins");
        coins.Object.Add(new HudElements { coinButton = coins.Wrapped(), bottomButton = tabs });
        coins.Clicked += shop.CoinsTargetPosition;

        var gems = TopBar.AddPlus(bar.Gems, "MoreGems");
        tabs.hudToputtons = [gems.Wrapped()];
        gems.Clicked += shop.GemsTargetPosition;

        // Opening the shop by its tab resets the scroll position, so an earlier jump to coins or
        // gems does not linger.
        tabs.buttons[BottomButtons.ShopTab].AddListener(shop.ResetShopPosition);
        shop.Closed += () => tabs.OnButtonClick(BottomButtons.HomeTab);
        return (coins, gems);
    }
}
