/*
 * Follows a booster from its guide, its pickup or its button through the offer to its use and its
 * end, with the pause that each step sets and lifts. Clock.Scale is the common measure: 0 while
 * the player has to decide, 1 while the run goes on. StartLevelWith decides by isKnown whether the
 * booster introduces itself with a guide or lies on the road as a pickup, and TouchPickup brings
 * the truck to the open offer. The last test checks how the duration is read from remote text.
 */
using System.Globalization;
using Plowtown.Content.Templates.Boosters;
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Boosters;
using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Boosters;

public sealed class BoosterLifeCycleTests
{
    private const RewardType Magnet = RewardType.MagnetBooster;

    /// <summary>
    /// Taken from the driving helper's table, so a booster added there is run through the shared
    /// tests as well.
    /// </summary>
    public static TheoryData<RewardType> Kinds => [.. BoosterDriving.Names.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_guide_leads_to_a_use_from_stock(RewardType type)
    {
        using var play = new Playthrough();
        var booster = play.StartLevelWith(type, isKnown: false, stock: 2);
        Assert.False(booster.boosterMesh.IsActive || booster.collider.Enabled);

        play.DriveUntilOffered(type);
        play.RunSeconds(0.5f);
        Assert.Equal(0, Clock.Scale);
        // Asks for each button whether a touch at its own place would reach it or something lying
        // over it. Only the button of the offered booster may be reachable, and it is named by the
        // object two levels up.
        Assert.Equal([$"{type}"], Scene.FindAll<Button>().Select(button => button.Object)
            .Where(button => PointerRouter.ElementAt(button.Rect.ScreenPoint) == button)
            .Select(button => button.Parent!.Parent!.Name));

        play.FollowBoosterGuide();
        play.RunFrames(3);
        Assert.Equal(1, Clock.Scale);
        Assert.True(booster.IsActive && play.IsVisible($"{type}/Running") && !play.IsVisible("BoosterGuide"));
        // The stock began at 2, so the guided use has cost exactly one.
        Assert.Equal(1, play.Record.BoosterCount(type));
        Assert.True(play.Record.HasSeenBoosterGuide(type));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_pickup_is_taken_for_an_ad_and_runs_for_its_duration(RewardType type)
    {
        using var play = new Playthrough();
        var booster = play.StartLevelWith(type, isKnown: true);
        // Must be set before the booster starts. With 2 seconds in all, the timer image is half
        // full after one, and about one second is left.
        booster.duration = 2;
        TouchPickup(play, booster);

        play.Tap("BoosterOffer/Accept");
        play.WatchAd();
        Assert.True(booster.IsActive && !booster.boosterMesh.IsActive && !UiManager.Instance.HasOpenPanel);
        Assert.Equal(1, play.Record.BoosterCount(type));

        play.RunSeconds(1);
        Assert.Equal(0.5f, play.Widget($"{type}/Timer").Require<Image>().FillAmount, tolerance: 0.04f);
        Assert.InRange(play.RunUntil(() => !booster.IsActive), 0.95f, 1.1f);
        Assert.False(play.IsVisible($"{type}/BoosterButton"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_declined_booster_comes_back_and_its_empty_button_opens_the_offer(RewardType type)
    {
        using var play = new Playthrough();
        var booster = play.StartLevelWith(type, isKnown: true, stock: 0);
        TouchPickup(play, booster);

        play.Tap("BoosterOffer/Decline");
        var declinedAt = Clock.Now;
        Assert.False(booster.Object.IsActive || play.IsVisible($"{type}/BoosterButton"));
        play.DriveUntil(() => booster.Object.IsActive);
        // The pickup has to stay away for at least 7 seconds of game time and then return; the
        // upper bound leaves room for the last stretch of waiting.
        Assert.InRange(Clock.Now - declinedAt, 7, 8.1f);

        play.TapWhenReady($"{type}/Ask");
        play.RunUntil(() => Clock.Scale == 0, withinSeconds: 0.3f);
        play.Tap("BoosterOffer/Accept");
        play.WatchAd();
        // The stock is 0, so the button asks for an ad instead of starting the booster, and the
        // pause of the offer must be gone once the ad has been watched.
        Assert.True(booster.IsActive);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Nothing_is_offered_once_the_run_is_over()
    {
        using var play = new Playthrough();
        var declined = play.StartLevelWith(Magnet, isKnown: true);
        TouchPickup(play, declined);
        play.Tap("BoosterOffer/Decline");
        var hud = BoosterUIManager.Instance;

        GameOverOnHit.Crash(play.Vehicle);
        // Asks for every booster button directly, as a pickup might after the crash. The 9 seconds
        // then outlast the 7 to 8 after which a declined booster normally comes back.
        Array.ForEach(hud.boosterMappings, row => hud.ShowSpawnedBoosterButtons(row.prefab));
        play.RunSeconds(9);

        Assert.False(declined.Object.IsActive);
        Assert.DoesNotContain(hud.boosterMappings, row => row.button.Object.IsActiveSelf || row.maskingPanel!.IsActive);
        Assert.True(play.CanTap("GameOver/Retry"));
    }

    [Fact]
    public void An_offer_that_is_refused_or_answered_at_once_leaves_no_pause()
    {
        using var play = new Playthrough();
        var booster = play.StartLevelWith(Magnet, isKnown: true);

        // With another panel already open the offer must be refused, and the pause that belongs to
        // it must not come either.
        UiManager.Instance.Show<GameOverPanel>(canAddMore: false, canShowLast: false);
        booster.PanelPauseForButton();
        play.RunSeconds(0.5f);
        Assert.Equal(1, Clock.Scale);

        UiManager.Instance.ClearAllUi();
        booster.PanelPauseForButton();
        // The booster starts before the pause of the offer has set in. Waiting 0.5 seconds covers
        // that delay, so a pause that was not called off would show as a scale of 0.
        BoosterEvents.Raise(Magnet);
        play.RunSeconds(0.5f);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Without_ads_an_offer_can_still_be_declined()
    {
        using var play = new Playthrough(settings: new() { Ads = new() { Mode = AdMode.None } });
        TouchPickup(play, play.StartLevelWith(Magnet, isKnown: true));

        Assert.False(play.CanTap("BoosterOffer/Accept"));
        play.Tap("BoosterOffer/Decline");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void An_unlimited_booster_costs_no_stock()
    {
        using var play = new Playthrough();
        var booster = play.StartLevelWith(Magnet, isKnown: false, stock: 0);
        // Set before the guide appears, since the guide then offers UseUnlimited. The count must
        // stay at 0 and not drop to -1.
        play.Record.magneticBoosterInfinity = true;

        play.DriveUntilOffered(Magnet);
        play.TapWhenReady("UseUnlimited");

        Assert.True(booster.IsActive);
        Assert.Equal(0, play.Record.magneticBoosterCount);
    }

    [Fact]
    public void A_guide_takes_its_pause_with_it_and_never_covers_another()
    {
        using var play = new Playthrough().StartLevel();
        var hud = BoosterUIManager.Instance;

        // All boosters ask for their guide in the same frame, but only one mask may appear. Hiding
        // the buttons while it is open must also end its pause, or the run would stand still for
        // good.
        Array.ForEach(hud.boosterMappings, row => hud.ShowSpawnedBoosterButtons(row.prefab));
        play.RunFrames();
        Assert.Single(hud.boosterMappings, row => row.maskingPanel!.IsActive);
        Assert.Equal(0, Clock.Scale);

        hud.HideAllBoosterButtons();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_remote_duration_means_the_same_everywhere_and_must_be_positive()
    {
        var hostCulture = CultureInfo.CurrentCulture;
        // A host culture with the comma as decimal sign and the point as group sign: read by its
        // rules, "15.5" would not give 15.5. The text must be read the same way on every machine,
        // so "15,5" counts as unreadable and gives the default of 30.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            using var play = new Playthrough().OpenLevel();
            // Zero, negative, NaN and a number too large for a float all fall back to 30 too, as
            // none could time a booster.
            string?[] texts = ["15.5", "15,5", "", null, "0", "-3", "NaN", "1e99"];

            Assert.Equal([15.5f, 30, 30, 30, 30, 30, 30, 30], texts.Select(text =>
            {
                AbTestData.Instance.GameData.magnetBoosterTimer = text;
                var pickup = BoosterPickups.Magnet.Spawn();
                play.RunFrames();
                return pickup.Require<MagneticBooster>().duration;
            }).ToList());
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into other tests.
            CultureInfo.CurrentCulture = hostCulture;
        }
    }

    private static void TouchPickup(Playthrough play, Booster booster)
    {
        play.DriveInto(booster.Object, () => booster.isTriggered);
        // The offer stops the clock a moment after the touch, so a tap made right away could come
        // too early.
        play.RunUntil(() => Clock.Scale == 0, withinSeconds: 0.3f);
    }
}
