using System.Runtime.CompilerServices;

namespace Plowtown.Engine.Tweens;

/// <summary>
/// Animates one property of a target in game time. It goes on while the target is inactive and dies with it, and a
/// new tween of the same property replaces it, completion and all. Chain steps with <see cref="Then"/>.
/// </summary>
public sealed class Tween
{
    private const float Rounding = 1e-5f;

    private readonly float duration;
    private readonly Easing ease;
    private readonly Action<float> apply;
    private Action? completed;
    private float elapsed;
    private bool isRealTime;
    private bool isComplete;
    private bool isStopped;

    private Tween(ISceneItem target, string property, float duration, Easing ease, Action<float> apply) =>
        (Target, Property, this.duration, this.ease, this.apply) = (target, property, duration, ease, apply);

    public bool IsRunning => !isComplete && !isStopped && !Target.IsDestroyed;

    internal ISceneItem Target { get; }

    internal string Property { get; }

    /// <summary>
    /// Calls <paramref name="apply"/> each frame with the eased fraction (out-quad unless another easing is given),
    /// and last with exactly 1. A tween of length 0 applies at once.
    /// </summary>
    public static Tween Start(
        ISceneItem target, string property, float duration, Action<float> apply, Easing? ease = null)
    {
        var tween = new Tween(target, property, duration, ease ?? Ease.OutQuad, apply);
        App.Current.Tweens.Add(tween);
        if (duration <= 0)
        {
            tween.Advance();
        }

        return tween;
    }

    /// <summary>Stops every tween of the target where it is, without completing it.</summary>
    public static void StopAll(ISceneItem target) => App.Current.Tweens.StopAll(target);

    /// <summary>Runs a callback on completion, or at once when the tween is complete already.</summary>
    public Tween Then(Action callback)
    {
        if (isComplete)
        {
            callback();
        }
        else
        {
            completed += callback;
        }

        return this;
    }

    /// <summary>Holds the tween back. It still starts from the value that the property has now.</summary>
    public Tween Delayed(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    /// <summary>Lets the tween run while the game is paused.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public void Stop() => isStopped = true;

    /// <summary>An awaiting method never resumes when the tween is stopped or replaced.</summary>
    public Awaiter GetAwaiter() => new(this);

    internal void Advance()
    {
        if (!IsRunning)
        {
            return;
        }

        elapsed += duration <= 0 ? 0 : isRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed >= duration - Rounding)
        {
            isComplete = true;
            apply(1);
            completed?.Invoke();
        }
        else if (elapsed > 0)
        {
            apply(ease(elapsed / duration));
        }
    }

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => tween.isComplete;

        public void OnCompleted(Action continuation) => tween.Then(continuation);

        public void GetResult() { }
    }
}
