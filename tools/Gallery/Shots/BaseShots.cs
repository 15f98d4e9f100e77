/*
 * Plays through the town by pointer and photographs each stage of building in it. TownVisit saves
 * a town in the wanted state before the base loads, so a shot starts where it needs to and then
 * pours, decorates and walks. The pictures depend on the steps before them, since a shot keeps one
 * Playthrough from start to end, or one per building.
 */
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Tools.Driving;
using static Plowtown.Game.Base.Building.BuildingFiller;

namespace Plowtown.Tools.Gallery.Shots;

public static class BaseShots
{
    [Shot("base-building")]
    public static void Buildings(Photographer photo)
    {
        foreach (var (index, building) in TownBuildings.All.Index())
        {
            var name = $"{index + 1}-{building.Blueprint.Name.ToLowerInvariant()}";
            // With 100 slots, 30 are filled at the start and 75 bricks are in hand, 5 more than
            // the 70 still missing, so the building can be finished without an ad.
            using var play = TownVisit.Begin(
                bricks: building.Blueprint.Slots.Count * 3 / 4, standing: index, progress: 0.3f);
            play.RunSeconds(2);
            play.Press("Hold");
            play.RunUntil(() => TownVisit.Town.CurrentBuilding!.Progress > 0.55f);
            photo.Save($"{name}-half");
            // The button is held until the picture is taken, and let go here because PourAll
            // presses it afresh.
            play.Release();
            play.PourAll();
            play.PlaceDecorations();
            play.RunSeconds(3.2f);
            photo.Save($"{name}-finished");
        }
    }

    [Shot("base-first")]
    public static void FirstBuilding(Photographer photo)
    {
        using var play = TownVisit.Begin(bricks: 110);
        // SaveStrip also plays on after its last picture, so 6 × 9 = 54 frames have passed when
        // "hold" is taken.
        photo.SaveStrip(play, pictures: 6, framesApart: 9, "arrival");
        photo.Save("hold");
        play.PourAll();
        photo.Save("walking");
        play.Tap("Decorate");
        play.PlaceDecorations(DecorationType.Fence);
        play.RunSeconds(0.5f);
        photo.Save("decorate");
        play.Tap("Decorations/Close");
        play.WalkTo(3.7f, 4.5f);
        play.RunSeconds(0.5f);
        photo.Save("get-extra");
        play.Tap("GetExtra/Watch");
        play.WatchAd();
        play.RunSeconds(0.5f);
        play.PourAll();
        photo.Save("filled");
        play.PlaceDecorations(DecorationType.LightPoles, DecorationType.Plants, DecorationType.DoorsAndWindows);
        photo.SaveStrip(play, pictures: 12, framesApart: 40, "orbit");
        play.Tap("TapToExit");
        play.RunSeconds(2);
        photo.Save("guide");
        play.Press(new Vector2(700, 500));
        play.MoveTo(new Vector2(760, 380));
        play.RunSeconds(0.6f);
        play.MoveTo(new Vector2(850, 480));
        play.RunSeconds(1.2f);
        photo.Save("joystick");
        // The pointer stays down through both moves, so the stick is still in use in the picture
        // above.
        play.Release();
        play.FollowGuideLine();
        play.RunSeconds(1);
        photo.Save("visit");
    }

    [Shot("base-complete")]
    public static void WholeTown(Photographer photo)
    {
        // With the count of all buildings as standing, there is no next one to fill in part: each
        // is saved full and decorated.
        using var play = TownVisit.Begin(bricks: 40, standing: TownBuildings.All.Count);
        photo.Save();
        play.WalkTo(TownMetrics.LastX - 26, 1);
        play.WalkTo(TownMetrics.LastX - 9, 1);
        play.RunSeconds(1);
        photo.Save("coming-soon");
    }
}
