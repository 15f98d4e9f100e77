using System.Runtime.CompilerServices;

namespace Plowtown.Engine.Timing;

/// <summary>What a routine yields: it resumes on the first later frame at or after this much time.</summary>
public readonly record struct Wait(float Seconds, bool IsRealTime)
{
    public static Wait NextFrame => default;
}

/// <summary>A <see cref="Wait"/> for asynchronous methods.</summary>
public readonly struct AwaitedWait(ISceneItem owner, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public AwaitedWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => App.Current.Scheduler.Resume(owner, wait, continuation);

    public void GetResult() { }
}
