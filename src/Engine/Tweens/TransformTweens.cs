namespace Plowtown.Engine.Tweens;

/// <summary>Tweens of a transform's position, rotation and scale. Angles are in degrees.</summary>
public static class TransformTweens
{
    extension(Transform self)
    {
        public Tween MoveTo(Vector3 target, float duration, Easing? ease = null)
        {
            var from = self.Position;
            return self.Moving(duration, ease, t => self.Position = Vector3.Lerp(from, target, t));
        }

        public Tween MoveLocalTo(Vector3 target, float duration, Easing? ease = null)
        {
            var from = self.LocalPosition;
            return self.Moving(duration, ease, t => self.LocalPosition = Vector3.Lerp(from, target, t));
        }

        /// <summary>
        /// Moves to a world position in one arc that rises <paramref name="height"/> above the straight line.
        /// </summary>
        public Tween JumpTo(Vector3 target, float height, float duration, Easing? ease = null)
        {
            var from = self.Position;
            return self.Moving(duration, ease, t => self.Position = Arc(from, target, height, t));
        }

        public Tween JumpLocalTo(Vector3 target, float height, float duration, Easing? ease = null)
        {
            var from = self.LocalPosition;
            return self.Moving(duration, ease, t => self.LocalPosition = Arc(from, target, height, t));
        }

        /// <summary>Moves through world points in straight segments, at an even pace before easing.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float duration, Easing? ease = null)
        {
            var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
            return self.Moving(duration, ease, t => self.Position = t >= 1 ? points[^1] : Along(points, length * t));
        }

        /// <summary>Turns the short way to local Euler angles.</summary>
        public Tween RotateLocalTo(Vector3 euler, float duration, Easing? ease = null)
        {
            var (from, to) = (self.LocalRotation, Rotations.Euler(euler));
            return self.Turning(duration, ease, t => self.LocalRotation = Quaternion.Slerp(from, to, t));
        }

        /// <summary>
        /// Turns to local Euler angles over the full distance from the present ones, whole turns included.
        /// </summary>
        public Tween SpinLocalTo(Vector3 euler, float duration, Easing? ease = null)
        {
            var from = self.LocalEuler;
            return self.Turning(duration, ease, t => self.LocalEuler = Vector3.Lerp(from, euler, t));
        }

        /// <summary>Adds a turn about the world's axes, whole turns included.</summary>
        public Tween SpinBy(Vector3 euler, float duration, Easing? ease = null)
        {
            var from = self.Rotation;
            return self.Turning(duration, ease, t => self.Rotation = Rotations.Euler(euler * t) * from);
        }

        public Tween ScaleTo(float scale, float duration, Easing? ease = null) =>
            self.ScaleTo(new Vector3(scale), duration, ease);

        public Tween ScaleTo(Vector3 scale, float duration, Easing? ease = null)
        {
            var from = self.LocalScale;
            return Tween.Start(
                self, nameof(self.LocalScale), duration, t => self.LocalScale = Vector3.Lerp(from, scale, t), ease);
        }

        private Tween Moving(float duration, Easing? ease, Action<float> apply) =>
            Tween.Start(self, nameof(self.Position), duration, apply, ease);

        private Tween Turning(float duration, Easing? ease, Action<float> apply) =>
            Tween.Start(self, nameof(self.Rotation), duration, apply, ease);
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * t * (1 - t));

    private static Vector3 Along(IReadOnlyList<Vector3> points, float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var segment = Vector3.Distance(points[i - 1], points[i]);
            if (distance <= segment)
            {
                return points[i - 1].MoveTowards(points[i], distance);
            }

            distance -= segment;
        }

        return points[^1];
    }
}
