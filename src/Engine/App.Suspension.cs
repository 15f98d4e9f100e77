namespace Plowtown.Engine;

public sealed partial class App
{
    private SceneObject? cover;
    private bool wasAway;

    /// <summary>The game has lost focus; the host runs no frames until it is back.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Something from outside the game, such as an ad, covers it.</summary>
    public bool IsSuspended => cover is not null;

    /// <summary>Sends the game to the background, or brings it back.</summary>
    public void SetBackground(bool inBackground)
    {
        if (IsInBackground != inBackground)
        {
            IsInBackground = inBackground;
            Input.Release();
            Ui.CancelClick();
            TellGameIfAway();
        }
    }

    /// <summary>
    /// Puts a screen over the game, which takes this as going to the background: from the next frame on its clocks
    /// and its sound stand still. Only the cover's components run, with <see cref="Clock.RealDelta"/> as their time
    /// and without routines, delayed calls or tweens.
    /// </summary>
    public void SuspendUnder(SceneObject screen)
    {
        cover?.Destroy();
        cover = Scene.Add(screen);
        cover.KeepAcrossScenes();
        TellGameIfAway();
    }

    /// <summary>Destroys the cover and lets the game go on.</summary>
    public void Resume()
    {
        cover?.Destroy();
        cover = null;
        TellGameIfAway();
    }

    private void RunCoverFrame(SceneObject screen, float realSeconds)
    {
        Time.BeginHeldFrame(realSeconds);
        Input.BeginFrame();
        Ui.Route();
        MainThread.RunPosted();
        World.RunFrameOf(screen);
        Preferences.SaveIfChanged();
        WriteQueue.Report();
    }

    private void TellGameIfAway()
    {
        var isAway = IsInBackground || IsSuspended;
        Mixer.IsHeld = IsSuspended;
        if (isAway != wasAway)
        {
            wasAway = isAway;
            World.Broadcast(component => component.NotifyFocus(!isAway));
            World.Broadcast(component => component.NotifyPause(isAway));
            Preferences.SaveIfChanged();

            // A change of focus is a save point: what failed to reach the disk is tried again.
            SafeFile.RetryFailed();
        }
    }
}
