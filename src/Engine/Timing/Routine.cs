namespace Plowtown.Engine.Timing;

/// <summary>The handle of a timed sequence written as an iterator.</summary>
public sealed class Routine
{
    private readonly SceneObject owner;
    private readonly int deactivationsAtStart;
    private readonly IEnumerator<Wait> steps;
    private readonly Action step;
    private bool hasEnded;

    private Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        deactivationsAtStart = owner.Deactivations;
        hasEnded = !owner.IsActive;
        step = Step;
    }

    /// <summary>
    /// The routine whose step is running. A routine's first step runs before its handle is returned, so this is how
    /// it is stopped from inside that step.
    /// </summary>
    public static Routine? Current { get; private set; }

    public bool IsRunning => !hasEnded && !owner.IsDestroyed && owner.Deactivations == deactivationsAtStart;

    public void Stop() => hasEnded = true;

    internal static Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Log.Guard(routine.step);
        return routine;
    }

    private void Step()
    {
        if (!IsRunning)
        {
            return;
        }

        var outer = Current;
        var goesOn = false;
        Current = this;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            Current = outer;
            hasEnded |= !goesOn;
        }

        if (IsRunning)
        {
            App.Current.Scheduler.Resume(owner, steps.Current, step);
        }
    }
}
