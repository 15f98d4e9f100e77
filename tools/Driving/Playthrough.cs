using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Plowtown.Content;
using Plowtown.Desktop.Services;
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Tools.Driving;

/// <summary>
/// The real app with no window, on a fresh data folder, with a seed and a fake calendar. Time passes only in the
/// frames that are run, and an exception that the app logs is thrown to the caller.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    public const float FrameLength = 1 / 30f;

    private readonly GameDefinition game;
    private readonly Func<AppSetup, AppSetup> adjustSetup;
    private readonly int seed;
    private readonly List<LogEntry> log = [];
    private int checkedEntries;

    /// <param name="game">What to launch; Plowtown itself unless given.</param>
    /// <param name="adjustSetup">Changes what the host provides, at every launch.</param>
    /// <param name="settings">The settings of the outside services; the shipped ones unless given.</param>
    public Playthrough(
        int seed = 1,
        GameDefinition? game = null,
        Func<AppSetup, AppSetup>? adjustSetup = null,
        Settings? settings = null)
    {
        Settings = settings ?? new Settings();
        this.seed = seed;
        this.game = game ?? PlowtownGame.Definition;
        this.adjustSetup = adjustSetup ?? (setup => setup);
        App = Launch();
    }

    public event Action? FrameStarting;

    /// <summary>Raised after every frame, where a window would draw.</summary>
    public event Action? FrameEnded;

    public App App { get; private set; }

    /// <summary>The player's files. A test that looks at them while the game runs asks for them settled.</summary>
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("plowtown-").FullName;

    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The settings of the outside services. A change applies from the next launch.</summary>
    public Settings Settings { get; set; }

    /// <summary>The links and notifications that the game has handed to the desktop.</summary>
    public RecordingShell Shell { get; } = new();

    /// <summary>Everything logged so far, over all launches.</summary>
    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>Lets a test of failure handling log exceptions without failing.</summary>
    public bool AllowsExceptions { get; set; }

    /// <summary>Launches one scene that is built by the given function, in place of the whole game.</summary>
    public static Playthrough Of(Action<SceneObject> buildScene, int seed = 1) =>
        new(seed, PlowtownGame.Definition with { Scenes = [new SceneDefinition("Stage", buildScene)] });

    /// <summary>
    /// The data folder, once every save asked for so far has reached it, for a test that looks at the files itself.
    /// Saves are written on a thread of their own, which may otherwise be swapping a file in as it is listed or read.
    /// </summary>
    public string SettledDataDirectory()
    {
        // Asking after one of the player's files waits for the writes.
        _ = new SafeFile(DataDirectory, GameManager.RecordFile).Exists;
        return DataDirectory;
    }

    public bool HasLogged(string text) => log.Exists(entry => entry.Message.Contains(text));

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameLength));
            FrameStarting?.Invoke();
            App.RunFrame(FrameLength);
            FrameEnded?.Invoke();
            ThrowLoggedException();
        }
    }

    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and returns how many seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == FramesIn(withinSeconds))
            {
                throw new TimeoutException($"Not true within {withinSeconds} s: {description}");
            }

            RunFrames();
        }

        return frames * FrameLength;
    }

    /// <summary>Quits and launches again on the same data folder.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        App.Dispose();
        ThrowLoggedException();
        whileClosed?.Invoke();
        App = Launch();
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
        ThrowLoggedException();
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameLength);

    private App Launch() => App.Launch(game, adjustSetup(new AppSetup
    {
        DataDirectory = DataDirectory,
        Seed = seed,
        LogSink = log.Add,
        Services = DesktopServices.Create(Settings, DataDirectory, Shell),
        Calendar = Calendar,
    }));

    private void ThrowLoggedException()
    {
        var failure = log.FindIndex(checkedEntries, entry => entry.Level == LogLevel.Exception);
        checkedEntries = log.Count;
        if (failure >= 0 && !AllowsExceptions)
        {
            throw new InvalidOperationException($"The game logged an exception: {log[failure].Message}");
        }
    }
}
