using System.Diagnostics;
using Plowtown.Game.Core;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Kills;

/// <summary>
/// One round of a path in the published game: its taps where the rehearsal found the widgets, a SIGKILL, and a
/// relaunch on the same folder, whose files are then judged.
/// </summary>
internal static class Round
{
    /// <summary>The game runs slower than a rehearsal on a busy machine, so a widget is given longer to come.</summary>
    private const double Slack = 1.5;

    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(0.5);
    private static readonly string FirstFrame = $"First frame of {GameScenes.RunName}";

    public static (bool Held, string Outcome) Play(
        KillPath path, Rehearsal rehearsal, VirtualDisplay display, TimeSpan killDelay)
    {
        var data = Directory.CreateTempSubdirectory("plowtown-kills-").FullName;
        var (held, outcome) = (false, "");
        try
        {
            Rehearsal.CopyFolder(rehearsal.Folder, data);
            var before = Stakes.In(data);
            var steps = PlayAndKill(path, rehearsal, display, data, killDelay);
            using (var again = GameProcess.WithoutAds(display, data))
            {
                again.AwaitLog(FirstFrame);
                if (again.Quit() is not 0 and var code)
                {
                    return (false, $"the relaunched game quit with {code}");
                }
            }

            (held, outcome) = Judge.Verdict(path, before, steps, Stakes.In(data));
            return (held, outcome);
        }
        finally
        {
            // The files of a failed round are kept for a look, with those that it started from.
            if (held)
            {
                Directory.Delete(data, recursive: true);
            }
            else
            {
                var start = Directory.CreateDirectory(Path.Combine(data, "before")).FullName;
                Rehearsal.CopyFolder(rehearsal.Folder, start);
                Console.Error.WriteLine($"{path.Name}: the files are kept in {data}, those it began with in {start}");
            }
        }
    }

    private static List<Judge.Step> PlayAndKill(
        KillPath path, Rehearsal rehearsal, VirtualDisplay display, string data, TimeSpan killDelay)
    {
        var clock = Stopwatch.StartNew();
        List<(Move Move, Stakes After, string Line, TimeSpan At)> done = [];
        using (var game = path.HasAds ? GameProcess.WithAds(display, data) : GameProcess.WithoutAds(display, data))
        {
            game.AwaitLog(FirstFrame);
            var since = Stopwatch.StartNew();
            foreach (var (move, point, wait, after) in rehearsal.Moves)
            {
                if (!move.IsEarly && wait * Slack + Margin - since.Elapsed is { Ticks: > 0 } rest)
                {
                    Thread.Sleep(rest);
                }

                var line = move.Holds ? Hold(game, point, move.TapMark) : game.ClickUntilLogged(move.TapMark, point);
                line = move.Scene is { } scene ? game.AwaitLog($"First frame of {scene}") : line;
                line = move.DoneLine is { } awaited ? game.AwaitLog(awaited) : line;
                since.Restart();
                if (after is not null)
                {
                    done.Add((move, after, line, clock.Elapsed));
                }
            }

            Thread.Sleep(killDelay);
            game.Kill();
        }

        // A press that the killed game held would stay down for the next one.
        GameProcess.ReleasePointer(display);
        return done.ConvertAll(step => new Judge.Step(step.Move, step.After, step.Line, clock.Elapsed - step.At));
    }

    private static string Hold(GameProcess game, Vector2 point, string tapMark)
    {
        game.PointAt(point, "mousedown 1");
        return game.AwaitLog(tapMark);
    }
}
