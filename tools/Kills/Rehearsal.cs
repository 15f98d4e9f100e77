using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Kills;

/// <summary>
/// A path played first with no window: the folder that it starts from, where each widget is drawn, how long each
/// takes to come, and what each step leaves in the files.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    /// <summary>Time for a step's later effects, such as the wheel's spin being used up, or a new scene.</summary>
    private const float SettleSeconds = 4;

    private Rehearsal(string folder) => Folder = folder;

    /// <summary>The data folder as the preparation left it; every round starts from a copy.</summary>
    public string Folder { get; }

    public List<(Move Move, Vector2 Point, TimeSpan Wait, Stakes? After)> Moves { get; } = [];

    public static Rehearsal Of(KillPath path)
    {
        var rehearsal = new Rehearsal(Directory.CreateTempSubdirectory("plowtown-kills-").FullName);
        var clock = new ShiftedClock { Shift = -TimeSpan.FromHours(path.DaysOld * 24 + (path.DaysOld > 0 ? 1 : 0)) };
        var ads = new AdSettings { Mode = path.HasAds ? AdMode.Placeholder : AdMode.None };
        using var play = new Playthrough(
            adjustSetup: setup => setup with { Calendar = clock },
            settings: new Settings { Ads = ads });
        play.RunUntil(() => Scene.ActiveName == GameScenes.RunName, withinSeconds: 30);
        play.RunSeconds(1);
        path.Prepare(new(play, clock));
        play.Relaunch(whileClosed: () =>
        {
            clock.Shift = TimeSpan.Zero;
            CopyFolder(play.DataDirectory, rehearsal.Folder);
        });
        play.RunUntil(() => Scene.ActiveName == GameScenes.RunName, withinSeconds: 30);
        foreach (var move in path.Moves)
        {
            var (start, logged) = (play.Calendar.GetUtcNow(), play.Logged.Count);
            var point = move.Holds ? PressWhenReady(play, move.Widget) : play.TapWhenReady(move.Widget, 120);
            var wait = play.Calendar.GetUtcNow() - start;
            if (move.Scene is { } scene)
            {
                play.RunUntil(() => Scene.ActiveName == scene);
            }

            if (move.DoneLine is { } line)
            {
                play.RunUntil(() => play.Logged.Skip(logged).Any(entry => entry.Message.Contains(line)), 30);
            }

            rehearsal.Moves.Add((move, point, wait, move.Step is null ? null : Settled(play)));
        }

        return rehearsal;
    }

    public static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static Vector2 PressWhenReady(Playthrough play, string widget)
    {
        play.RunUntil(() => play.CanTap(widget), withinSeconds: 60);
        play.Press(widget);
        return play.Widget(widget).Rect.ScreenPoint;
    }

    /// <summary>What the files hold once the step has done all that it does.</summary>
    private static Stakes Settled(Playthrough play)
    {
        play.RunSeconds(SettleSeconds);
        GameManager.Instance.SaveData();
        Preferences.Save();
        return Stakes.In(play.DataDirectory);
    }

    /// <summary>The wall clock, set back for a player who started the daily track days ago.</summary>
    public sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Shift;
    }
}
