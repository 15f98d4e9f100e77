using System.Collections.Concurrent;

namespace Plowtown.Engine.Timing;

/// <summary>Continues awaited tasks inside a frame, and logs what an <c>async void</c> method throws.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
