using Plowtown.Content;
using Plowtown.Content.Sounds;
using Plowtown.Desktop.Audio;
using Plowtown.Desktop.Services;
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Desktop.Window;

namespace Plowtown.Desktop.Hosting;

/// <summary>Runs the game in a window, from launch to quit.</summary>
internal static class GameHost
{
    public static void Run(Options options)
    {
        var game = PlowtownGame.Definition;
        var loadingSettings = Task.Run(() => SettingsFile.Load(options.SettingsPath));
        using var signals = new QuitSignals();
        using var claim = DataFolder.Claim(options.DataDirectory);
        using var log = new GameLog(options.DataDirectory);
        using var window = new GlWindow(game.ProductName);
        using var presenter = new Presenter(window);
        presenter.ShowBlank();
        log.Write(new LogEntry(LogLevel.Info, $"Window open, drawn by {window.RendererName}"));

        var settings = loadingSettings.GetAwaiter().GetResult();
        using var app = App.Launch(game, new AppSetup
        {
            DataDirectory = options.DataDirectory,
            Seed = Random.Shared.Next(),
            LogSink = log.Write,
            Services = DesktopServices.Create(settings, options.DataDirectory, new SystemShell()),
        });
        Scene.Loaded += () => Log.Info($"Scene {Scene.ActiveName} loaded");
        using var speaker = new Speaker(app.Mixer);
        Task.Run(SoundTable.Prepare);
        RunFrames(app, new WindowEvents(window, app), presenter, speaker, signals);
        Log.Info("Quitting");
    }

    private static void RunFrames(App app, WindowEvents events, Presenter presenter, Speaker speaker, QuitSignals signals)
    {
        var pacer = new FramePacer();
        var seconds = 1f / Clock.FrameRate;
        while (!events.WasClosed && !signals.HasArrived)
        {
            events.Deliver();
            speaker.IsPaused = app.IsInBackground;
            if (!app.IsInBackground)
            {
                app.RunFrame(seconds);
                LogTap();
            }

            var needsDrawing = !app.IsInBackground || events.WasUncovered;
            if (needsDrawing)
            {
                presenter.Draw();
            }

            // Waiting between drawing and showing spaces the pictures evenly, however long each one took.
            seconds = pacer.WaitForBeat(Clock.FrameRate);
            if (needsDrawing)
            {
                presenter.Show();
            }
        }
    }

    /// <summary>Lets a reader of the log see what the player did before something went wrong.</summary>
    private static void LogTap()
    {
        if (Pointer.WentDown)
        {
            Log.Info($"Tap at {Pointer.Position.X:0}, {Pointer.Position.Y:0}");
        }
    }
}
