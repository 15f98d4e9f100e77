/*
 * Starts the game's parts in the order in which they depend on each other, then runs frames until
 * the window is closed or a signal asks to quit. The using declarations undo this in reverse, so
 * the speaker stops before the app whose mixer it reads, and the folder's claim outlasts the log.
 */
using Plowtown.Content;
using Plowtown.Content.Screens.Kit;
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
        // Decoded on another thread while the settings load and the window opens; reading Result
        // below waits for whatever is left.
        var launchPicture = Task.Run(LaunchPicture.Decode);
        var game = PlowtownGame.Definition;

        // Before the window, so that a malformed file is named also where none can be opened.
        var settings = SettingsFile.Load(options.SettingsPath);
        using var signals = new QuitSignals();
        // Must precede the log, which renames the last game.log: a second game would otherwise
        // move the file of the one still running.
        using var claim = DataFolder.Claim(options.DataDirectory);
        using var log = new GameLog(options.DataDirectory);
        using var window = new GlWindow(game.ProductName);
        LaunchPicture.Show(window, launchPicture.Result);
        log.Write(new LogEntry(LogLevel.Info, $"Window open, drawn by {window.RendererName}"));

        var warmUp = WarmUp.Start();
        using var presenter = new Presenter(window);
        warmUp.Wait();

        using var app = App.Launch(game, new AppSetup
        {
            DataDirectory = options.DataDirectory,
            Seed = Random.Shared.Next(),
            LogSink = log.Write,
            Services = DesktopServices.Create(settings, options.DataDirectory, new SystemShell()),
        });
        Housekeeping.CollectBetweenScenes();
        using var speaker = new Speaker(app.Mixer);
        var events = new WindowEvents(window, app);
        var loop = new MainLoop(app, events, presenter, speaker);
        loop.RunFrame();

        // What the first frame can do without.
        window.SetIcon(Icons.Truck);
        Task.Run(WarmUp.PrepareLaterScenes);
        // Both are looked at only between frames, so a frame that has begun is finished.
        while (!events.WasClosed && !signals.HasArrived)
        {
            loop.RunFrame();
        }

        Log.Info("Quitting");
    }
}
