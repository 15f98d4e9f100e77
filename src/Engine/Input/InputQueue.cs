namespace Plowtown.Engine.Input;

/// <summary>Takes the host's input events and deals them out to frames, at most one press or release to each.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool IsDown)> samples = new();
    private readonly HashSet<Key> queuedKeys = [];
    private readonly HashSet<Key> frameKeys = [];
    private (Vector2 Position, bool IsDown) latest;
    private bool isDown;

    internal Vector2 Position { get; private set; }

    internal TouchPhase Phase { get; private set; }

    public void Move(Vector2 position) => samples.Enqueue(latest = (position, latest.IsDown));

    public void Press(Vector2 position) => samples.Enqueue(latest = (position, true));

    /// <summary>Lifts the pointer where it was last seen.</summary>
    public void Release() => samples.Enqueue(latest = (latest.Position, false));

    public void PressKey(Key key) => queuedKeys.Add(key);

    internal bool WentDown(Key key) => frameKeys.Contains(key);

    internal void BeginFrame()
    {
        frameKeys.Clear();
        foreach (var key in queuedKeys)
        {
            frameKeys.Add(key);
        }

        queuedKeys.Clear();
        Phase = NextPhase();
    }

    private TouchPhase NextPhase()
    {
        var before = Position;
        while (samples.TryPeek(out var sample) && sample.IsDown == isDown)
        {
            Position = samples.Dequeue().Position;
        }

        // The last stretch of a drag gets a frame of its own, so that a quick flick still steers.
        if (isDown && Position != before)
        {
            return TouchPhase.Moved;
        }

        if (!samples.TryDequeue(out var change))
        {
            return isDown ? TouchPhase.Stationary : TouchPhase.None;
        }

        (Position, isDown) = change;
        return isDown ? TouchPhase.Began : TouchPhase.Ended;
    }
}
