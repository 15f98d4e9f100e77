namespace Plowtown.Engine.Timing;

/// <summary>Runs delayed calls and resumes waits, once a frame and in the order in which they were asked for.</summary>
internal sealed class Scheduler
{
    /// <summary>Keeps float rounding from making a wait of whole frames one frame longer.</summary>
    private const double Rounding = 1e-5;

    private List<Entry> pending = [];
    private List<Entry> passing = [];

    /// <summary>Calls back at the next pass at or after the wait, which may be this frame's.</summary>
    public void Call(ISceneItem owner, Wait wait, Action callback) => Add(owner, wait, callback, framesAhead: 0);

    /// <summary>Calls back on the first later frame at or after the wait.</summary>
    public void Resume(ISceneItem owner, Wait wait, Action callback) => Add(owner, wait, callback, framesAhead: 1);

    public void RunDue()
    {
        (pending, passing) = (passing, pending);
        var kept = 0;
        for (var i = 0; i < passing.Count; i++)
        {
            var entry = passing[i];
            if (entry.Owner.IsDestroyed)
            {
                continue;
            }

            if (Clock.Frame >= entry.EarliestFrame && Now(entry.IsRealTime) >= entry.Due - Rounding)
            {
                Log.Guard(entry.Callback);
            }
            else
            {
                passing[kept++] = entry;
            }
        }

        // What the callbacks have asked for queues behind what was waiting already.
        passing.RemoveRange(kept, passing.Count - kept);
        passing.AddRange(pending);
        pending.Clear();
        (pending, passing) = (passing, pending);
    }

    private static double Now(bool realTime) => realTime ? App.Current.Time.RealNow : App.Current.Time.Now;

    private void Add(ISceneItem owner, Wait wait, Action callback, int framesAhead) => pending.Add(
        new Entry(owner, callback, Now(wait.IsRealTime) + wait.Seconds, wait.IsRealTime, Clock.Frame + framesAhead));

    private readonly record struct Entry(
        ISceneItem Owner, Action Callback, double Due, bool IsRealTime, long EarliestFrame);
}
