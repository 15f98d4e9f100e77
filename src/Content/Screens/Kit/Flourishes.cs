using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Kit;

/// <summary>Ornaments and idle motions. They run in real time, so a paused game's panels stay alive.</summary>
public static class Flourishes
{
    private const int ConfettiPieces = 46;

    private static readonly uint[] ConfettiColors = [0xFF5C8A, 0xFFD23F, 0x5FE86B, 0x4FD2FF, 0xB77DFF];

    extension(SceneObject self)
    {
        public SceneObject AddSunburst(float size, Color? tint = null) =>
            self.AddImage("Sunburst", Shapes.Rays, size, size, tint ?? Color.Hex(0x6FD0FF, 0.75f)).Object.Spinning(24);

        /// <summary>
        /// A star that twinkles; <paramref name="phase"/> (0 to 1) sets it off against its neighbours.
        /// </summary>
        public SceneObject AddSparkle(float size, float phase = 0)
        {
            var star = self.AddIcon("Sparkle", Icons.Sparkle, size).Object;
            return star.Looping(1.6f, t => star.Scaled(0.7f + 0.4f * Wave(t + phase)));
        }

        /// <summary>Paper that flutters down the whole screen for as long as it is active.</summary>
        public SceneObject AddConfetti()
        {
            var confetti = self.AddElement("Confetti", 0, 0);
            var chance = new Chance(7);
            for (var i = 0; i < ConfettiPieces; i++)
            {
                var color = Color.Hex(ConfettiColors[i % ConfettiColors.Length]);
                var piece = confetti.AddImage("Piece", Shapes.Card(0xFFFFFF, 6), chance.Range(20, 36), 20, color)
                    .Object;
                var x = chance.Range(-0.5f, 0.5f) * Screen.Width;
                var (start, turns) = (chance.Value(), chance.Between(2, 5));
                piece.Looping(chance.Range(4, 7), t =>
                {
                    var fall = (t + start) % 1;
                    piece.At(x + 36 * Wave(fall * turns), (0.52f - 1.04f * fall) * Screen.Height);
                    piece.Turned(720 * turns * fall, 0, 360 * (turns * fall + start));
                });
            }

            return confetti;
        }

        public SceneObject Spinning(float secondsPerTurn) =>
            self.Looping(secondsPerTurn, t => self.Transform.LocalEuler = new Vector3(0, 0, -360 * t));

        /// <summary>Swells and shrinks around scale 1.</summary>
        public SceneObject Pulsing(float amount = 0.04f, float seconds = 1.2f) =>
            self.Looping(seconds, t => self.Transform.LocalScale = new Vector3(1 + amount * Wave(t)));

        /// <summary>Floats up and down around the place that it has now.</summary>
        public SceneObject Bobbing(float pixels = 12, float seconds = 1.4f)
        {
            var rest = self.Transform.LocalPosition;
            return self.Looping(seconds, t => self.Transform.LocalPosition = rest + Vector3.UnitY * (pixels * Wave(t)));
        }

        /// <summary>Switches the element on and off by a condition, which its parent checks every frame.</summary>
        public SceneObject ShownWhile(Func<bool> condition)
        {
            self.Parent!.Looping(1, _ => self.SetActive(condition()));
            return self.Inactive();
        }

        /// <summary>
        /// Calls <paramref name="pose"/> each frame with a fraction that runs from 0 to 1 again and again.
        /// </summary>
        public SceneObject Looping(float seconds, Action<float> pose) => self.With(
            new Animator(new AnimationClip("Loop", seconds) { Loops = true }.Drive(pose)) { InRealTime = true });
    }
}
