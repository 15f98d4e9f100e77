using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Characters;

/// <summary>
/// The movements that a <see cref="Figure"/>'s clips are put together from. Angles are in degrees; a limb swings
/// forward about −x, and a right one lifts sideways about +z.
/// </summary>
public static class Gestures
{
    extension(AnimationClip clip)
    {
        /// <summary>
        /// Turns the right arm, and the left one as its mirror image <paramref name="lag"/> of the clip later.
        /// </summary>
        public AnimationClip Arms(Figure figure, Curve<Vector3> right, float lag = 0) =>
            clip.Pair(figure.RightArm, figure.LeftArm, right, lag);

        public AnimationClip Legs(Figure figure, Curve<Vector3> right, float lag = 0) =>
            clip.Pair(figure.RightLeg, figure.LeftLeg, right, lag);

        public AnimationClip Bounce(Figure figure, float height, float hops) =>
            clip.Move(figure.Hips, t => Vector3.UnitY * (height * Hop(t, hops)));

        /// <summary>A step with each foot, leaning forward.</summary>
        public AnimationClip Stride(Figure figure, float swing, float lean, float bounce) => clip
            .Legs(figure, t => new(swing * Wave(t) - lean, 0, 0), lag: 0.5f)
            .Bounce(figure, bounce, hops: 2)
            .Turn(figure.Hips, t => new(lean, 9 * Wave(t), 4 * Wave(t)))
            .Turn(figure.Head, t => new(-lean, -7 * Wave(t), 0));

        public AnimationClip SwingArms(Figure figure, float swing) =>
            clip.Arms(figure, t => new(-swing * Wave(t), 0, 22), lag: 0.5f);

        public AnimationClip LookAround(Figure figure, float angle, float nod = 0) =>
            clip.Turn(figure.Head, t => new(nod, angle * Wave(t), 0));

        public AnimationClip Breathe(Figure figure) =>
            clip.Stretch(figure.Hips, t => new(1, 1 + 0.025f * Wave(t, 2), 1));

        private AnimationClip Pair(SceneObject right, SceneObject left, Curve<Vector3> turn, float lag) =>
            clip.Turn(right, turn).Turn(left, t => turn(t + lag) * new Vector3(1, -1, -1));
    }
}
