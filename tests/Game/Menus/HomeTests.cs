/*
 * Follows the player through the menus: from the logo to the home screen, into each panel and
 * back, into a run and out of it, and on to the base. The tests tap widgets by name, let simulated
 * time pass for the slides, and then ask what can be seen or tapped. Settings are checked again
 * after a relaunch, which shows that they were stored.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Menus.Home;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Menus;

public sealed class HomeTests
{
    [Fact]
    public void The_logo_leads_to_the_home_screen_and_every_panel_leads_back_to_it()
    {
        using var play = new Playthrough();
        play.RunSeconds(1);
        Assert.True(play.IsVisible("Logo") && play.IsVisible("Progress"));
        play.RunUntil(() => play.CanTap("Play"), withinSeconds: 1);
        Assert.Equal(("5", "20", "Level 1"), (play.TextOf("Coins"), play.TextOf("Gems"), play.TextOf("HomeLevel")));

        foreach (var button in new[] { "Daily", "Skins", "Spin", "Settings", "ShopTab", "MoreCoins", "MoreGems" })
        {
            play.TapWhenReady(button);
            play.RunSeconds(0.5f);
            Assert.False(play.CanTap("Play"), button);
            // After half a second Daily and Spin still hold their Close button back, while the
            // other panels offer it; TapWhenReady below waits for either kind.
            Assert.Equal(button is "Daily" or "Spin", !play.CanTap("Close"));
            // The buttons for more coins can be tapped exactly while the shop is showing.
            Assert.Equal(play.IsVisible("Shop"), play.CanTap("MoreCoins"));
            play.TapWhenReady("Close");
            play.RunSeconds(0.5f);
            Assert.True(play.CanTap("Play"), button);
        }
    }

    [Fact]
    public void The_home_screen_stays_when_it_is_called_back_during_its_slide()
    {
        using var play = new Playthrough().OpenLevel();
        play.Tap("ShopTab");
        // This tap follows the first with no wait between them, so the call back comes while the
        // slide is under way.
        play.Tap("HomeTab");
        play.RunSeconds(1);

        Assert.True(play.CanTap("Play"));
        Assert.False(play.IsVisible("Shop"));
        // Compared without tolerance, so the interrupted slide has to end exactly in place.
        Assert.Equal(0, Scene.Require<HomeView>().Transform.LocalPosition.X);
    }

    [Fact]
    public void Play_puts_the_menus_away_and_the_home_button_brings_them_back()
    {
        using var play = new Playthrough().StartLevel();
        Assert.DoesNotContain(["Spin", "ShopTab", "Settings", "MoreCoins"], play.CanTap);

        play.Tap("GoHome");
        play.TapWhenReady("BuildTab");
        // RunUntil returns the seconds that passed, so this bounds the length of the change of
        // scene from both sides.
        Assert.InRange(play.RunUntil(() => Scene.ActiveIndex == GameScenes.Base), 0.2f, 0.3f);
    }

    [Fact]
    public void Muted_music_is_still_muted_after_a_relaunch_and_the_links_open()
    {
        using var play = new Playthrough().OpenLevel();
        play.Tap("Settings");
        play.TapWhenReady("Music");
        play.Tap("Terms");
        play.Tap("Privacy");
        // Only the last segment of each address is compared, in the order of the taps.
        Assert.Equal(["terms.html", "privacy.html"], play.Shell.Opened.Select(page => page.Segments[^1]));

        play.Relaunch();
        Assert.True(AudioManager.instance.musicAudio.IsMuted);
        Assert.False(AudioManager.instance.sfxAudio.IsMuted);
        play.TapWhenReady("Settings");
        Assert.Equal(("OFF", "ON"), (play.TextOf("Music"), play.TextOf("Sound")));
        play.TapWhenReady("Music");
        // The second tap starts from the state restored after the relaunch, so the button must
        // toggle that and not a default.
        Assert.False(AudioManager.instance.musicAudio.IsMuted);
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("Later")]
    [InlineData("Close")]
    public void The_base_asks_for_a_rating_after_a_minute_and_every_answer_closes_the_prompt(string answer)
    {
        using var play = TownVisit.Begin(bricks: 0);
        play.Record.adFreeFirst = true;
        Assert.InRange(play.RunUntil(() => play.IsVisible("RateUs"), withinSeconds: 61), 58, 60);

        play.TapWhenReady($"RateUs/{answer}");
        Assert.False(play.IsVisible("RateUs"));
        // Set by every answer, Later and Close included.
        Assert.True(play.Record.isRateUsDone);
    }
}
