namespace Plowtown.Engine.Animation;

/// <summary>A value along a clip, given the elapsed fraction from 0 to 1. <see cref="Curves"/> makes them.</summary>
public delegate T Curve<out T>(float t);

/// <summary>
/// One named state of an <see cref="Animator"/>. Its tracks are relative to the pose in which each part was built, and
/// a part without a track rests in that pose, so a clip without tracks is the empty state.
/// </summary>
/// <param name="length">In seconds.</param>
public sealed class AnimationClip(string name, float length = 1)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>The state to go on to at the end; without one the last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that starts this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The seconds over which the previous pose blends into this clip.</summary>
    public float FadeIn { get; init; } = 0.12f;

    internal List<Track> Tracks { get; } = [];

    internal List<Action<float>> Drivers { get; } = [];

    internal List<(float At, Action Callback)> Cues { get; } = [];

    /// <summary>Shifts a part, in its parent's space.</summary>
    public AnimationClip Move(SceneObject part, Curve<Vector3> offset) => Add(part, Channels.Position, offset);

    /// <summary>Turns a part about its own axes, in degrees.</summary>
    public AnimationClip Turn(SceneObject part, Curve<Vector3> euler) => Add(part, Channels.Rotation, euler);

    public AnimationClip Stretch(SceneObject part, Curve<Vector3> factors) => Add(part, Channels.Scale, factors);

    public AnimationClip Scale(SceneObject part, Curve<float> factor) => Stretch(part, t => new Vector3(factor(t)));

    /// <summary>
    /// Sets anything else, such as an opacity, from the elapsed fraction. It is neither blended nor put back.
    /// </summary>
    public AnimationClip Drive(Action<float> apply)
    {
        Drivers.Add(apply);
        return this;
    }

    /// <summary>Calls back whenever the clip passes a fraction of its length.</summary>
    public AnimationClip Cue(float at, Action callback)
    {
        Cues.Add((at, callback));
        return this;
    }

    private AnimationClip Add(SceneObject part, Channels channel, Curve<Vector3> curve)
    {
        Tracks.Add(new Track(part.Transform, channel, curve));
        return this;
    }
}
