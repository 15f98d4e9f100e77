/*
 * Photographs the menus by tapping through them as a player would. Most shots begin with Open,
 * which starts the game at level 1, taps one button of the home screen and waits for what it
 * opens. Money is handed out through Observer and days pass through the Playthrough's calendar, so
 * neither has to be earned or waited for. The order of taps, grants and pictures within a shot
 * matters, because each builds on the state left by the last.
 */
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class MenuShots
{
    [Shot("menu-loading")]
    public static void Loading(Photographer photo)
    {
        using var play = new Playthrough();
        play.RunSeconds(1.1f);
        photo.Save();
    }

    [Shot("menu-home")]
    public static void Home(Photographer photo)
    {
        using var play = new Playthrough().OpenLevel(1);
        play.RunSeconds(2);
        photo.Save();
        play.Tap("ShopTab");
        // Starts right at the tap, with pictures only 2 frames apart, to catch the change of tabs
        // halfway.
        photo.SaveStrip(play, pictures: 6, framesApart: 2, "to-shop");
    }

    [Shot("menu-shop")]
    public static void Shop(Photographer photo)
    {
        using var play = Open("ShopTab");
        photo.Save();
        play.Tap("MoreGems");
        play.RunSeconds(1);
        play.Tap("Buy200");
        play.RunFrames(10);
        photo.Save("exchange");
    }

    [Shot("menu-skins")]
    public static void Skins(Photographer photo)
    {
        using var play = Open("Skins");
        // Tapped before any money is handed out, so that the picture shows the purchase being
        // turned down.
        play.Tap("Skin5");
        play.RunFrames(8);
        photo.Save("refused");
        Observer.OnMoneyUpdated(new Money(1500));
        play.Tap("Skin1");
        play.Tap("Skin4");
        play.RunSeconds(2);
        photo.Save();

        // The last skin bought and chosen, and the panel opened again on its card, however low that is.
        var last = play.Widget($"Skin{Garage.Skins.Count - 1}");
        // Taken from the list rather than written out, so that the purchase still works when the
        // last skin or its price changes.
        Observer.OnMoneyUpdated(new Money(Garage.Skins[^1].Price));
        // The card has to be scrolled into view before it can be tapped.
        play.Widget("SkinShop/Cards").Get<ScrollView>()?.Reveal(last.Rect);
        play.TapWhenReady(last.Name);
        play.TapWhenReady("Close");
        play.TapWhenReady("Skins");
        play.RunSeconds(2);
        photo.Save("last");
    }

    [Shot("menu-daily")]
    public static void Daily(Photographer photo)
    {
        using var play = Open("Daily");
        photo.Save("waiting");
        // Three days are claimed here. The fourth then arrives and is left unclaimed for the next
        // picture, and its claim makes the strip.
        for (var day = 0; day < 3; day++)
        {
            play.Calendar.Advance(TimeSpan.FromDays(1));
            play.TapWhenReady("Claim");
        }

        play.Calendar.Advance(TimeSpan.FromDays(1));
        play.RunSeconds(3);
        photo.Save();
        play.Tap("Claim");
        photo.SaveStrip(play, pictures: 6, framesApart: 4, "claim");
    }

    [Shot("menu-wheel")]
    public static void Wheel(Photographer photo)
    {
        using var play = Open("Spin");
        photo.Save();
        play.Tap("FreeSpin");
        play.RunSeconds(3);
        photo.SaveStrip(play, pictures: 6, framesApart: 5, "spinning");
        play.RunUntil(() => play.IsVisible("Result"));
        play.RunSeconds(1.5f);
        photo.Save("result");
        // The ad follows the result by itself; this picture comes 3.5 s after the result appeared.
        play.RunSeconds(2);
        photo.Save("ad");
    }

    [Shot("menu-settings")]
    public static void Settings(Photographer photo)
    {
        using var play = Open("Settings");
        // Flips one switch, so that the picture has it in its other state.
        play.Tap("Haptics");
        play.RunSeconds(0.5f);
        photo.Save();
    }

    [Shot("menu-rate-us")]
    public static void RateUs(Photographer photo)
    {
        using var play = TownVisit.Begin(bricks: 0);
        // Nothing here asks for the panel: the shot stays in the town until the game brings it up,
        // hence the long limit.
        play.RunUntil(() => play.IsVisible("RateUs"), withinSeconds: 70);
        play.RunSeconds(1.2f);
        photo.Save();
    }

    [Shot("save-notice")]
    public static void SaveNotice(Photographer photo)
    {
        using var play = new Playthrough().OpenLevel(1);
        play.RunSeconds(2);

        // Each write of the record goes to a device that is always full, until the write removes the link.
        var temporary = Path.Combine(play.SettledDataDirectory(), GameManager.RecordFile + ".tmp");
        // Linux answers each write to this device with "no space left", so saving fails without a
        // disk being filled.
        File.CreateSymbolicLink(temporary, "/dev/full");
        // Has to come after the link is in place, so that the save which this change calls for is
        // one that fails.
        Observer.OnMoneyUpdated(new Money(10));
        play.RunSeconds(0.5f);
        photo.Save();
    }

    /// <summary>
    /// Leaves the panel behind the given button open and settled. The caller owns the Playthrough
    /// and disposes of it.
    /// </summary>
    private static Playthrough Open(string button)
    {
        var play = new Playthrough().OpenLevel(1);
        play.TapWhenReady(button);
        play.RunSeconds(1.3f);
        return play;
    }
}
