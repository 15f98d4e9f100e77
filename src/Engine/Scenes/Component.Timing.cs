namespace Plowtown.Engine.Scenes;

public abstract partial class Component
{
    protected static Wait NextFrame => Wait.NextFrame;

    /// <summary>
    /// Starts a routine, whose first step runs at once. It stops when the object is deactivated or destroyed, and
    /// does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(Object, steps);

    /// <summary>
    /// Calls back after so much game time, also while the object is inactive, unless it is destroyed.
    /// </summary>
    public void After(float seconds, Action callback) => App.Current.Scheduler.Call(this, Seconds(seconds), callback);

    /// <summary>Like <see cref="After"/>, but the time runs on while the game is paused.</summary>
    public void AfterRealTime(float seconds, Action callback) =>
        App.Current.Scheduler.Call(this, RealSeconds(seconds), callback);

    protected static Wait Seconds(float seconds) => new(seconds, IsRealTime: false);

    protected static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);

    /// <summary>
    /// A wait in game time to await; 0 is one frame. It goes on while the object is inactive, and the method never
    /// resumes once the object is destroyed.
    /// </summary>
    protected AwaitedWait Delay(float seconds) => new(this, Seconds(seconds));
}
