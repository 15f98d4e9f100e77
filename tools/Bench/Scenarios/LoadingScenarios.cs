using System.Diagnostics;
using Plowtown.Desktop.Hosting;
using Plowtown.Game.Core;
using Plowtown.Game.Menus.Home;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench.Scenarios;

public static class LoadingScenarios
{
    private const int Switches = 100;

    [Scenario("start-up")]
    public static void StartUp(FrameMeter meter)
    {
        if (!IsPublishedGameGiven(meter))
        {
            return;
        }

        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("plowtown-");
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, ["--data-dir", data.FullName]);
        var window = Until("Window open");
        var logo = Until("First frame of Boot");
        var home = Until("First frame of GamePlay");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        meter.Note($"launch picture {window:0.00} s, moving boot screen {logo:0.00} s, home screen {home:0.00} s, "
            + $"peak memory {game.PeakMemory >> 20} MB");
        game.Quit();
        data.Delete(recursive: true);

        double Until(string line)
        {
            game.AwaitLog(line);
            return clock.Elapsed.TotalSeconds;
        }
    }

    /// <summary>A switch is the frame that loads the scene and the next one, in which it sets itself up.</summary>
    [Scenario("switch-scenes")]
    public static void SwitchScenes(FrameMeter meter)
    {
        using var play = new Playthrough();
        play.RunUntil(() => Scene.ActiveName == GameScenes.RunName);
        meter.Present();
        Housekeeping.CollectBetweenScenes();
        play.FrameEnded += meter.Present;
        List<(double Milliseconds, long Memory)> switches = [];
        for (var i = 0; i < Switches; i++)
        {
            Scene.Load(i % 2 == 0 ? GameScenes.BaseName : GameScenes.RunName);
            var clock = Stopwatch.StartNew();
            play.RunFrames(2);
            switches.Add((clock.Elapsed.TotalMilliseconds, Environment.WorkingSet >> 20));
            play.RunFrames(4);
        }

        var times = switches.ConvertAll(made => made.Milliseconds);
        meter.Note($"median {Median(times):0} ms, worst {times.Max():0} ms; "
            + $"memory {switches[Switches / 5].Memory} MB after {Switches / 5}, "
            + $"{switches[^1].Memory} MB after {Switches}");
    }

    /// <summary>
    /// The published game goes to the town and back by pointer, as a player does: the time from the logged tap to the
    /// new scene's first frame, and the memory that it holds afterwards, are read. The switches above run in the
    /// tools' own process, whose memory is not the game's.
    /// </summary>
    [Scenario("switch-published")]
    public static void SwitchScenesInPublishedGame(FrameMeter meter)
    {
        if (!IsPublishedGameGiven(meter))
        {
            return;
        }

        var (town, home) = FindTownButtons();
        using var display = new VirtualDisplay();
        var data = Directory.CreateTempSubdirectory("plowtown-");
        using var game = GameProcess.WithoutAds(display, data.FullName);
        game.AwaitLog("First frame of GamePlay");
        List<long> memory = [];
        List<double> toTown = [], toHome = [];
        for (var i = 0; i < Switches / 2; i++)
        {
            Switch(GameScenes.BaseName, town, toTown);
            Switch(GameScenes.RunName, home, toHome);
        }

        meter.Note($"memory {memory[Switches / 5 - 1] >> 20} MB after {Switches / 5}, "
            + $"{memory[^1] >> 20} MB after {Switches}, peak {game.PeakMemory >> 20} MB");
        meter.Note($"from the tap to the first frame: town median {Median(toTown):0} ms, worst {toTown.Max():0} ms "
            + $"(the tab waits {BottomButton.BaseDelay * 1000:0} ms), home median {Median(toHome):0} ms, "
            + $"worst {toHome.Max():0} ms");
        game.Quit();
        data.Delete(recursive: true);

        void Switch(string scene, Vector2 button, List<double> times)
        {
            game.ClickUntilLogged($"First frame of {scene}", button);
            times.Add(game.SinceTap.TotalMilliseconds);
            memory.Add(game.Memory);
        }
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>Start-up and memory are measured on the game that players get, which ./dev bench names.</summary>
    private static bool IsPublishedGameGiven(FrameMeter meter)
    {
        var isGiven = Environment.GetEnvironmentVariable(GameProcess.PublishedGameVariable) is { Length: > 0 };
        if (!isGiven)
        {
            meter.Note($"needs the published game, which ./dev bench names in {GameProcess.PublishedGameVariable}");
        }

        return isGiven;
    }

    /// <summary>Goes the same way with no window, to learn where the buttons are.</summary>
    private static (Vector2 Town, Vector2 Home) FindTownButtons()
    {
        using var rehearsal = new Playthrough();
        rehearsal.RunUntil(() => Scene.ActiveName == GameScenes.RunName);
        var town = rehearsal.TapWhenReady("BuildTab");
        rehearsal.RunUntil(() => Scene.ActiveName == GameScenes.BaseName);
        return (town, rehearsal.TapWhenReady("LeaveTown"));
    }
}
