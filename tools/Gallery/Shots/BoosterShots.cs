/*
 * Each shot passes its reward type to Story, which takes the same four pictures for it: the guide
 * at a first meeting, the effect at work, the pickup ahead on the road, and the offer. The shots
 * differ in how long the effect runs before its picture.
 */
using Plowtown.Game.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class BoosterShots
{
    [Shot("booster-bomb")]
    public static void Bomb(Photographer photo) => Story(photo, RewardType.BombBlastBooster, effectSeconds: 0.53f);

    [Shot("booster-capacity")]
    public static void Capacity(Photographer photo) => Story(photo, RewardType.CapacityBooster, effectSeconds: 3);

    [Shot("booster-magnet")]
    public static void Magnet(Photographer photo) => Story(photo, RewardType.MagnetBooster, effectSeconds: 3);

    [Shot("booster-golden")]
    public static void GoldenBlocks(Photographer photo) => Story(photo, RewardType.GoldenBlocks, effectSeconds: 6);

    [Shot("booster-shield")]
    public static void Shield(Photographer photo) => Story(photo, RewardType.ShieldBooster, effectSeconds: 0.5f);

    private static void Story(Photographer photo, RewardType type, float effectSeconds)
    {
        using var play = new Playthrough();
        play.StartLevelWith(type, isKnown: false);
        play.DriveUntilOffered(type);
        play.RunSeconds(0.6f);
        photo.Save("guide");

        play.FollowBoosterGuide();
        var shownAt = Clock.Now + effectSeconds;
        // Waiting by the game's clock while driving keeps the vehicle moving, so the effect is
        // seen on the road.
        play.DriveUntil(() => Clock.Now >= shownAt);
        photo.Save("running");

        var pickup = play.StartLevelWith(type, isKnown: true, stock: 0).Object;
        // Stops with the pickup less than 9 units ahead, still untouched; the next DriveInto goes
        // on from there until the offer is up.
        play.DriveInto(pickup, () => pickup.Transform.Position.Z - play.Vehicle.Transform.Position.Z < 9);
        photo.Save("pickup");

        play.DriveInto(pickup, () => play.IsVisible("BoosterOffer"));
        play.RunSeconds(1);
        photo.Save("offer");
    }
}
