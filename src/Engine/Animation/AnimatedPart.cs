/*
 * Applies an animator's clips to one transform as offsets from its rest pose. Show samples the
 * clip, blends it with the pose kept by BeginFade, and writes the result on top of rest, so
 * offsets do not pile up between frames.
 */
namespace Plowtown.Engine.Animation;

/// <summary>
/// A transform under an animator, which writes only the channels that one of its clips has a track for.
/// </summary>
internal sealed class AnimatedPart(Transform transform, Channels channels)
{
    private static readonly Pose Unchanged = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Taken at construction, so the transform must still be in its built pose then.
    /// </summary>
    private readonly Pose rest = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    private Pose shown = Unchanged;
    private Pose fadingOut = Unchanged;

    /// <summary>
    /// Keeps the pose as last shown, even one halfway through a fade, so an interrupted blend goes
    /// on without a jump.
    /// </summary>
    public void BeginFade() => fadingOut = shown;

    /// <param name="weight">0 is the pose at <see cref="BeginFade"/>, 1 the clip's.</param>
    public void Show(AnimationClip clip, float t, float weight)
    {
        // With x fading from 2 to 4, weight 0.25 shows 2.5; a rest x of 10 then gives 12.5.
        shown = weight < 1 ? fadingOut.Toward(Sample(clip, t), weight) : Sample(clip, t);
        if ((channels & Channels.Position) != 0)
        {
            transform.LocalPosition = rest.Position + shown.Position;
        }

        if ((channels & Channels.Rotation) != 0)
        {
            transform.LocalRotation = rest.Rotation * shown.Rotation;
        }

        if ((channels & Channels.Scale) != 0)
        {
            transform.LocalScale = rest.Scale * shown.Scale;
        }
    }

    private Pose Sample(AnimationClip clip, float t)
    {
        var pose = Unchanged;
        foreach (var (part, channel, curve) in clip.Tracks)
        {
            if (part == transform)
            {
                // Several tracks on one channel combine: shifts add, turns and scales multiply.
                pose = channel switch
                {
                    Channels.Position => pose with { Position = pose.Position + curve(t) },
                    Channels.Rotation => pose with { Rotation = pose.Rotation * Rotations.Euler(curve(t)) },
                    _ => pose with { Scale = pose.Scale * curve(t) },
                };
            }
        }

        return pose;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Pose Toward(Pose other, float weight) => new(
            Vector3.Lerp(Position, other.Position, weight),
            Rotations.Blend(Rotation, other.Rotation, weight),
            Vector3.Lerp(Scale, other.Scale, weight));
    }
}
