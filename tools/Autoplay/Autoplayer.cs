/*
 * Taps play, steers until the run ends or patience runs out, then claims the reward and returns to
 * the run scene for the next level. PlayLevel measures along the way and compares the record
 * before and after the claim to tell a finished level from an unpaid one. Crashed and stuck runs
 * return early, without a claim, and leave the playthrough where it stopped.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Rescue;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Autoplay;

/// <summary>Plays whole levels through the pointer alone.</summary>
public static class Autoplayer
{
    private const float Patience = 120;
    private const int LevelCoins = 50;

    /// <summary>Plays from a level's home screen and, when the level is finished, on to the next one's.</summary>
    public static LevelResult PlayLevel(Playthrough play)
    {
        play.TapPlay();
        var (vehicle, column, start) = (play.Vehicle, Scene.Require<RescueManager>(), Clock.Now);
        // The record counts levels from zero, so this is the level's number from 1. It is also
        // what levelNo must read once the level is won.
        var (level, giveUpAt, held) = (play.Record.levelNo + 1, Clock.RealNow + Patience, 0f);
        play.FrameEnded += CountHeld;
        // The condition gives up after 120 seconds by Clock.RealNow; the limit of 240 is wider, so
        // that a stuck truck can be reported as such.
        play.DriveUntil(() => vehicle.IsRunOver || Clock.RealNow > giveUpAt, withinSeconds: 2 * Patience);
        // The same playthrough goes on to further levels, so a handler left behind would keep
        // counting for this one.
        play.FrameEnded -= CountHeld;
        // The road is read now because the claim leaves its scene.
        var road = Scene.Require<LevelGenerator>();
        var theme = Theme.Of(road.GetCurrentLevelEnvironment());
        var features = string.Join(' ', road.levelPatches
            .Select(piece => PiecePlan.Read(piece.Name, theme, layout: 0))
            .Where(plan => plan.Kind == PieceKind.Center)
            .Select(plan => plan.Feature)
            .Distinct());
        var seconds = Clock.Now - start;
        // Tested before IsRunOver, which by itself doesn't tell a crash from a run that reached
        // the end.
        if (!vehicle.isEndLevel)
        {
            return Result(vehicle.IsRunOver ? Outcome.Crashed : Outcome.Stuck);
        }

        play.DriveUntil(() => play.IsVisible("LevelComplete"), withinSeconds: 10);
        // Taken just before the claim, so that only its own payment is compared: going from 5
        // coins to 55 gives the 50 that are due.
        var (coins, bricks) = (play.Record.totalMoney.ToDouble(), play.Record.totalBricks.ToDouble());
        Claim(play);
        var paid = (int)Math.Round(play.Record.totalMoney.ToDouble() - coins);
        var saved = (int)Math.Round(play.Record.totalBricks.ToDouble() - bricks);
        var isSettled = paid == LevelCoins && saved == vehicle.bricksCounter && play.Record.levelNo == level;
        ReturnToRun(play);
        return Result(isSettled ? Outcome.Finished : Outcome.Unpaid) with { Coins = paid };

        LevelResult Result(Outcome outcome) => new(
            level, outcome, seconds, held, vehicle.bricksCounter, column.rescuePeopleCount, column.totalRescueCount)
        {
            Features = features,
        };

        // A bank takes less off the speed than this; a solid hurdle that the truck scrapes along takes more.
        void CountHeld() => held += vehicle.createPath.isGameStarted && !vehicle.IsRunOver
            && vehicle.rb.Velocity.Z < vehicle.speed / 2 ? Clock.Delta : 0;
    }

    private static void Claim(Playthrough play)
    {
        var vehicle = play.Vehicle;
        play.RunSeconds(0.3f);
        play.TapWhenReady(play.IsVisible("LevelComplete/Next") ? "LevelComplete/Next" : "LevelComplete/Build");
        // The truck's disappearance shows that the run scene has been left or loaded anew.
        play.RunUntil(() => !vehicle.Exists(), withinSeconds: 15);
    }

    private static void ReturnToRun(Playthrough play)
    {
        // The claim may lead to the town, and the next PlayLevel needs the run's home screen.
        if (Scene.ActiveIndex == GameScenes.Base)
        {
            play.TapWhenReady("LeaveTown");
            play.RunUntil(() => Scene.ActiveIndex == GameScenes.Run);
        }

        play.RunSeconds(0.3f);
    }
}
