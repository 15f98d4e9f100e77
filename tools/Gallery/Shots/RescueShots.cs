/*
 * Photographs rescues by driving real levels to a chosen moment: one shot stops near a snow block
 * and then follows its burst, the other gathers a column of people and takes it over the finish.
 */
using Plowtown.Game.Run.Rescue;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class RescueShots
{
    [Shot("rescue-pile")]
    public static void Pile(Photographer photo)
    {
        using var play = new Playthrough().StartLevel(1);
        // MaxBy gives null when there are no blocks, so the level must already hold one here.
        var pile = Scene.FindAll<SnowBlock>().MaxBy(pile => pile.peopleToRescue.Count)!;
        play.DriveUntil(() => play.Vehicle.Transform.DistanceTo(pile.Transform) < 9);
        photo.Save();
        play.DriveUntil(() => pile.HasBurst);
        photo.SaveStrip(play, pictures: 12, framesApart: 4, "burst");
    }

    [Shot("rescue-column")]
    public static void Column(Photographer photo)
    {
        using var play = new Playthrough().StartLevel(2);
        var people = Scene.Require<RescueManager>().rescuePeople;
        play.DriveUntil(() => people.Count >= 4);
        play.RunSeconds(1);
        photo.Save();
        play.DriveToTheEnd();
        play.RunSeconds(1.2f);
        photo.SaveStrip(play, pictures: 12, framesApart: 6, "finish");
    }
}
