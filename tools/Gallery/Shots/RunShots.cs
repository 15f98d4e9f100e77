/*
 * Photographs the stages of a run, from the opening screen to the finish, the claim and the crash.
 * Each shot starts a fresh playthrough, drives it until a condition on the live game holds, and
 * saves there, so a picture depends on the level number and on the waits before it. The snow,
 * desert and farm shots differ only in their level and share MidRun.
 */
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Stacking;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class RunShots
{
    [Shot("run-opening")]
    public static void Opening(Photographer photo)
    {
        using var play = new Playthrough().OpenLevel();
        play.RunSeconds(1);
        photo.Save();
        play.TapPlay();
        photo.SaveStrip(play, pictures: 12, framesApart: 6, "intro");
        photo.Save("hints");
    }

    [Shot("run-snow")]
    public static void Snow(Photographer photo) => MidRun(photo, level: 10);

    [Shot("run-desert")]
    public static void Desert(Photographer photo) => MidRun(photo, level: 14);

    [Shot("run-farm")]
    public static void Farm(Photographer photo) => MidRun(photo, level: 6);

    [Shot("run-bank")]
    public static void Bank(Photographer photo)
    {
        using var play = new Playthrough().StartLevel();
        play.DriveUntil(() => play.Vehicle.Transform.Position.Z > 30);
        // The 0.1 margin lets the loop end when the vehicle comes close to the limit, without
        // having to reach it exactly.
        while (play.Vehicle.Transform.Position.X < StartPatchSetting.SidewaysLimit - 0.1f)
        {
            play.Steer(1);
        }

        play.RunFrames(6);
        photo.Save();
    }

    [Shot("run-full-bed")]
    public static void FullBed(Photographer photo)
    {
        using var play = new Playthrough().StartLevel(4);
        var bed = play.Vehicle.trollyStorage;
        play.DriveUntil(bed.IsStorageFull);
        play.RunFrames(8);
        photo.Save();

        // The bed is already full at its old capacity, so without the larger one the loop below
        // would add nothing and both pictures would show the same load.
        bed.SetCapacity(StorageBase.VisibleCapacity);
        while (!bed.IsStorageFull())
        {
            bed.AddToStorage(PoolType.Brick, 0, false);
        }

        photo.Save("tallest");
    }

    [Shot("run-finish")]
    public static void Finish(Photographer photo)
    {
        using var play = new Playthrough().StartLevel(1);
        play.DriveToTheEnd();
        photo.SaveStrip(play, pictures: 6, framesApart: 9, "drive");
        // The waits add up from the end of the strip: the plain picture comes after 0.6 s, the
        // panel after 2.6 s and the end view after 4.6 s.
        play.RunSeconds(0.6f);
        photo.Save();
        play.RunSeconds(2);
        photo.Save("panel-build");
        play.RunSeconds(2);
        // Hidden only after its own picture is saved, so that the last one shows the scene behind
        // it.
        play.Widget("LevelComplete").SetActive(false);
        photo.Save("end-view");
    }

    [Shot("run-level-complete")]
    public static void LevelComplete(Photographer photo)
    {
        using var play = new Playthrough().StartLevel(2);
        play.DriveUntil(() => play.IsVisible("LevelComplete"));
        play.RunSeconds(0.55f);
        photo.Save();
        play.Tap("LevelComplete/Next");
        photo.SaveStrip(play, pictures: 12, framesApart: 4, "claim");
    }

    [Shot("run-game-over")]
    public static void GameOver(Photographer photo)
    {
        using var play = new Playthrough().StartLevel(1);
        play.DriveUntil(() => play.Vehicle.Transform.Position.Z > 3 * RoadMetrics.PieceLength);
        GameOverOnHit.Crash(play.Vehicle);
        play.RunSeconds(2);
        photo.Save();
    }

    /// <summary>With people in tow, and more of them just ahead.</summary>
    private static void MidRun(Photographer photo, int level)
    {
        using var play = new Playthrough().StartLevel(level);
        var column = Scene.Require<RescueManager>().rescuePeople;
        play.DriveUntil(() => column.Count > 0);
        // Read once, when the first person has joined, so the picture comes at least 1.5 s later.
        var settledAt = Clock.Now + 1.5f;
        // Being run over also ends the wait, since a stopped vehicle might never come near another
        // block.
        play.DriveUntil(() => play.Vehicle.IsRunOver
            || (Clock.Now > settledAt && Scene.FindAll<SnowBlock>().Exists(IsNext)));
        photo.Save();

        // Both ends are exclusive: with the vehicle at Z 100, a block at 112 counts, while those
        // at 110 and 115 do not.
        bool IsNext(SnowBlock pile) => pile.Transform.Position.Z - play.Vehicle.Transform.Position.Z is > 10 and < 15;
    }
}
