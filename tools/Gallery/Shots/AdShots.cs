/*
 * Photographs ads in three ways: the break that the town brings up after a wait, the rewarded ad
 * reached by driving into a magnet pickup and accepting its offer, and the banner and rectangle
 * asked for directly from AdsManager.
 */
using Plowtown.Game.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class AdShots
{
    [Shot("ad-break")]
    public static void Break(Photographer photo)
    {
        using var play = TownVisit.Begin(bricks: 0);
        play.RunUntil(() => play.IsVisible("AdCountdown"), withinSeconds: 30);
        play.RunSeconds(1.35f);
        photo.Save("countdown");
        // Adds to the 1.35 s above, so this picture is taken 4.35 s after the countdown appeared.
        play.RunSeconds(3);
        photo.Save("interstitial");
    }

    [Shot("ad-rewarded")]
    public static void Rewarded(Photographer photo)
    {
        using var play = new Playthrough();
        var pickup = play.StartLevelWith(RewardType.MagnetBooster, isKnown: true);
        play.DriveInto(pickup.Object, () => pickup.isTriggered);
        play.TapWhenReady("BoosterOffer/Accept");
        play.RunSeconds(2);
        photo.Save();
    }

    [Shot("ad-inline")]
    public static void BannerAndRectangle(Photographer photo)
    {
        using var play = TownVisit.Begin(bricks: 0);
        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowMediumRec();
        play.RunFrames();
        photo.Save();
    }
}
