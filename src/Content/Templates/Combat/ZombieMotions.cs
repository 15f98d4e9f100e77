using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Run.Combat.Zombies;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Combat;

public static class ZombieMotions
{
    private const string Walk = nameof(AnimationType.Walk);

    /// <param name="earth">Thrown up as the zombie breaks out of the ground.</param>
    public static Animator For(Figure figure, ParticleEmitter earth) => new(
        // Rising starts anywhere in the first second, so that part only shows the head and the leap comes after it.
        new AnimationClip(nameof(AnimationType.Spawn), 1.5f) { Next = Walk }
            .Move(figure.Hips, Keys((0, 0, -2.1f, 0), (0.66f, 0, -1.3f, 0), (0.85f, 0, 0.6f, 0), (1, 0, 0, 0)))
            .Arms(figure, t => new(-165, 0, 20 + 18 * Wave(t, 5)))
            .Cue(0.68f, earth.Play),
        new AnimationClip(Walk, 0.7f) { Loops = true }
            .Legs(figure, t => new(38 * Wave(t), 0, 0), lag: 0.5f)
            .Arms(figure, t => new(-95 + 14 * Wave(t), 12, 0), lag: 0.5f)
            .Bounce(figure, 0.1f, hops: 2)
            .Turn(figure.Hips, t => new(5, 0, 12 * Wave(t)))
            .Turn(figure.Head, t => new(-18, 0, 12 - 12 * Wave(t))),
        new AnimationClip(nameof(AnimationType.Attack), 0.45f) { Next = Walk }
            .Arms(figure, Keys((0, -170, 0, 15), (0.35f, -50, 0, 0), (1, -110, 0, 10)))
            .Move(figure.Hips, Keys((0, 0, 0.3f, 0), (0.35f, 0, 0, 0.7f), (1, 0, 0, 0)))
            .Turn(figure.Hips, Keys((0, -12, 0, 0), (0.35f, 30, 0, 0), (1, 5, 0, 0))),
        new AnimationClip(nameof(AnimationType.TakeDamage), 0.3f) { Next = Walk }
            .Arms(figure, t => new(-60, 0, 90 * (1 - t)))
            .Turn(figure.Hips, t => new(-30 * (1 - t), 0, 0))
            .Stretch(figure.Head, t => Vector3.Lerp(new(1.3f, 0.8f, 1.3f), Vector3.One, t)),
        // The ragdoll takes over from one moment of this, so no two fall alike.
        new AnimationClip(nameof(AnimationType.Die))
            .Arms(figure, t => new(-30, 0, 90 + 35 * Wave(t, 2)), lag: 0.2f)
            .Legs(figure, t => new(-35 * Wave(t), 0, 20), lag: 0.5f));
}
