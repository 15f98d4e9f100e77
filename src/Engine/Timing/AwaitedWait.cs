/*
 * Hands an await's continuation to the scheduler, which drops it if the owner is destroyed first.
 */
using System.Runtime.CompilerServices;

namespace Plowtown.Engine.Timing;

/// <summary>A <see cref="Wait"/> for asynchronous methods.</summary>
public readonly struct AwaitedWait(ISceneItem owner, Wait wait) : INotifyCompletion
{
    /// <summary>
    /// Never complete, so even a zero wait resumes on a later frame.
    /// </summary>
    public bool IsCompleted => false;

    public AwaitedWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => App.Current.Scheduler.Resume(owner, wait, continuation);

    public void GetResult() { }
}
