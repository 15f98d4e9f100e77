namespace Plowtown.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time. It starts with the first, and again whenever its object has been hidden;
/// disabling the component only holds the pose.
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimationClip current = clips[0];
    private AnimatedPart[]? parts;
    private float time;
    private float fadeLeft;
    private bool hasShownPose;
    private bool isHoldingEnd;

    /// <summary>Lets the animator run while the game is paused.</summary>
    public bool InRealTime { get; init; }

    public string CurrentState => current.Name;

    /// <summary>In seconds.</summary>
    public float CurrentLength => current.Length;

    /// <summary>The parts are found when first posed, so their rest pose is the one in the finished scene.</summary>
    private AnimatedPart[] Parts => parts ??= FindParts();

    /// <summary>
    /// Goes to a state. Asking for the current one changes nothing, so this may be called every step.
    /// </summary>
    public void Play(string state)
    {
        if (state != current.Name)
        {
            Enter(Find(state), 0);
        }
    }

    /// <summary>Starts a state so many seconds in, even the current one.</summary>
    public void Play(string state, float startSeconds) => Enter(Find(state), startSeconds);

    /// <summary>Goes to the state that names this trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        if (Array.Find(clips, clip => clip.Trigger == trigger) is { } triggered)
        {
            Play(triggered.Name);
        }
    }

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>
    /// Shows the current state's pose now, without a fade, where it would otherwise wait for its turn.
    /// </summary>
    public void ApplyPose()
    {
        fadeLeft = 0;
        ShowPose();
    }

    protected override void OnAnimate()
    {
        if (isHoldingEnd)
        {
            return;
        }

        var delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        var (clip, before) = (current, time);
        time += delta;
        fadeLeft -= delta;
        var after = time;
        if (clip.Loops)
        {
            time %= clip.Length;
        }

        ShowPose();
        if (!clip.Loops && time >= clip.Length && fadeLeft <= 0)
        {
            isHoldingEnd = true;
            if (clip.Next is { } next)
            {
                Play(next, 0);
            }
        }

        RunCues(clip, before / clip.Length, after / clip.Length);
    }

    protected override void OnDisable()
    {
        if (!Object.IsActive)
        {
            hasShownPose = false;
            Enter(clips[0], 0);
        }
    }

    private static void RunCues(AnimationClip clip, float from, float to)
    {
        foreach (var (at, callback) in clip.Cues)
        {
            var due = clip.Loops && at < from ? at + 1 : MathF.Min(at, 0.9999f);
            if (from <= due && due < to)
            {
                callback();
            }
        }
    }

    private void Enter(AnimationClip clip, float startSeconds)
    {
        (current, time, isHoldingEnd) = (clip, clip.Loops ? startSeconds % clip.Length : startSeconds, false);
        fadeLeft = hasShownPose ? clip.FadeIn : 0;
        foreach (var part in parts ?? [])
        {
            part.BeginFade();
        }
    }

    private void ShowPose()
    {
        hasShownPose = true;
        var t = MathF.Min(time / current.Length, 1);
        var weight = fadeLeft > 0 ? 1 - fadeLeft / current.FadeIn : 1;
        foreach (var part in Parts)
        {
            part.Show(current, t, weight);
        }

        foreach (var drive in current.Drivers)
        {
            drive(t);
        }
    }

    private AnimationClip Find(string state) => Array.Find(clips, clip => clip.Name == state)
        ?? throw new ArgumentException($"The animator of {Object.Name} has no state \"{state}\".", nameof(state));

    private AnimatedPart[] FindParts() =>
    [
        .. clips.SelectMany(clip => clip.Tracks).GroupBy(track => track.Part, track => track.Channel)
            .Select(part => new AnimatedPart(part.Key, part.Aggregate((all, channel) => all | channel))),
    ];
}
