namespace Plowtown.Engine.Timing;

/// <summary>
/// Time in seconds. Game time follows <see cref="Scale"/>; real time runs on while the game is paused.
/// </summary>
public static class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>Game time since launch; inside a physics step, that step's time.</summary>
    public static float Now => (float)(Time.IsInStep ? Time.StepNow : Time.Now);

    /// <summary>The game time of this frame; inside a physics step, the step's length.</summary>
    public static float Delta => Time.IsInStep ? StepLength : Time.Delta;

    public static float RealNow => (float)Time.RealNow;

    public static float RealDelta => Time.RealDelta;

    public static long Frame => Time.Frame;

    /// <summary>1 while playing and 0 while paused. A change applies from the next frame.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    /// <summary>The most frames a second that the host runs.</summary>
    public static int FrameRate
    {
        get => Time.FrameRate;
        set => Time.FrameRate = value;
    }

    /// <summary>The source of dates.</summary>
    public static TimeProvider Calendar => App.Current.Setup.Calendar;

    private static FrameTime Time => App.Current.Time;
}
