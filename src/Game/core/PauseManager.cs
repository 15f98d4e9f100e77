namespace Plowtown.Game.Core;

/// <summary>Counts requests to pause, and holds game time while there are any. A scene switch lifts them all.</summary>
public static class PauseManager
{
    static PauseManager() => App.ResetAfterEachLaunch(() => pauseRequests = 0);

    public static int pauseRequests { get; private set; }

    public static void Pause()
    {
        Log.Error("Pause");
        SetRequests(pauseRequests + 1);
    }

    public static void Resume() => SetRequests(Math.Max(pauseRequests - 1, 0));

    public static void ForceResume()
    {
        Log.Error("Force Resume");
        LiftAll();
    }

    private static void LiftAll() => SetRequests(0);

    private static void SetRequests(int count)
    {
        pauseRequests = count;
        Clock.Scale = count > 0 ? 0 : 1;
        Scene.Loaded -= LiftAll;
        if (count > 0)
        {
            Scene.Loaded += LiftAll;
        }
    }
}
