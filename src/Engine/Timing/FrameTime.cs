namespace Plowtown.Engine.Timing;

/// <summary>Counts game time and real time, and deals each frame its physics steps.</summary>
internal sealed class FrameTime
{
    /// <summary>The most time that one frame catches up on; the rest of a longer hitch is dropped.</summary>
    private const float LongestFrame = 0.1f;

    private const double Rounding = 1e-9;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public double StepNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public int FrameRate { get; set; } = 30;

    public bool IsInStep { get; private set; }

    /// <summary>How far game time has run past the last physics step, as a fraction of a step.</summary>
    public float StepFraction => (float)((Now - StepNow) / Clock.StepLength);

    public void BeginFrame(float realSeconds)
    {
        BeginHeldFrame(realSeconds);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    /// <summary>Begins a frame that has a length but moves neither clock on.</summary>
    public void BeginHeldFrame(float realSeconds)
    {
        // Never shorter than a step: a running frame without one would look like a standstill.
        RealDelta = Math.Clamp(realSeconds, Clock.StepLength, LongestFrame);
        Delta = 0;
        Frame++;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    public bool BeginStep()
    {
        IsInStep = Now - StepNow >= Clock.StepLength - Rounding;
        if (IsInStep)
        {
            StepNow += Clock.StepLength;
        }

        return IsInStep;
    }

    public void EndStep() => IsInStep = false;
}
