using Plowtown.Desktop.Audio;
using Plowtown.Desktop.Window;

namespace Plowtown.Desktop.Hosting;

/// <summary>Takes input, runs the app and shows it, once a beat. In the background the app rests.</summary>
internal sealed class MainLoop(App app, WindowEvents events, Presenter presenter, Speaker speaker)
{
    private readonly FramePacer pacer = new();
    private float frameSeconds = 1f / Clock.FrameRate;
    private string? shownScene;

    public void RunFrame()
    {
        events.Deliver();
        speaker.IsPaused = app.IsInBackground;
        if (!app.IsInBackground)
        {
            app.RunFrame(frameSeconds);
            if (app.IsSceneFresh)
            {
                return;
            }
        }

        var needsDrawing = !app.IsInBackground || events.WasUncovered;
        if (needsDrawing)
        {
            presenter.Draw();
        }

        // Waiting between drawing and showing spaces the pictures evenly, however long each one took.
        frameSeconds = pacer.WaitForBeat(Clock.FrameRate);
        if (needsDrawing)
        {
            presenter.Show();
            LogProgress();
        }
    }

    /// <summary>Lets a reader of the log see what the player was doing when something went wrong.</summary>
    private void LogProgress()
    {
        if (shownScene != Scene.ActiveName)
        {
            shownScene = Scene.ActiveName;
            Log.Info($"First frame of {shownScene}");
        }

        if (Pointer.WentDown && !app.IsInBackground)
        {
            var widget = PointerRouter.ElementAt(Pointer.Position)?.Name ?? "nothing";
            Log.Info($"Tap at {Pointer.Position.X:0}, {Pointer.Position.Y:0} ({widget})");
        }
    }
}
