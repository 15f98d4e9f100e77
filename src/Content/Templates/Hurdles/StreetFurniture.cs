/*
 * Assembles two obstacles, a road blocker and a traffic light, under a root object that the caller
 * supplies. Both methods add a box hull, then the visible models, then an animator, which goes to
 * the gameplay component added last. The first clip is the idle one; the others switch the hull
 * off at their start and play the collapse. Clips hold references to the models, so those must
 * exist before the animator is built.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Game.Level.Hurdles.Yielding;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>Builds the hurdles that are shoved along for a moment and then give way in an animation.</summary>
public static class StreetFurniture
{
    private const float SignalCycleSeconds = 2.4f;

    private static readonly Material[] SignalLights = [Lit(Red), Lit(Yellow), Lit(Lime)];

    public static void RoadBlocker(SceneObject root)
    {
        var hull = AddHull(root, width: 2.8f);
        var pieces = Array.ConvertAll(StreetModels.RoadBlocker, piece => piece.AddTo(root));
        var splinters = Effects.Chunks(root.AddChild("Splinters").At(0, 1).Scaled(0.7f), Red, White);
        var animator = root.Add(new Animator(
            new AnimationClip("Standing"),
            Shatter("exp1", new Vector3(0, 4.5f, 11)),
            Shatter("exp2", new Vector3(1.5f, 2.5f, 14))));
        root.Add(new RoadBlockerExplosion { hurdleAnimator = animator });

        // Scatter draws its random numbers while the clip is built, so the two explosions differ,
        // yet each replays the same way. With a Z of 11, a piece lands 7.7 to 13.2 units ahead.
        AnimationClip Shatter(string name, Vector3 flight) => new AnimationClip(name, 1.2f) { FadeIn = 0 }
            .Scatter(pieces, flight)
            .Cue(0, splinters.Play)
            .Cue(0, () => hull.Object.SetActive(false));
    }

    public static void TrafficLight(SceneObject root)
    {
        var hull = AddHull(root, width: 1);
        var signal = root.AddChild("Signal").Showing(StreetModels.SignalFoot);
        var pole = signal.AddChild("Pole").At(0, 0.4f).Showing(StreetModels.SignalPole);
        var lamp = pole.AddChild("Lamp").Add(new ModelRenderer(StreetModels.SignalLamp) { CastsShadow = false });
        // Clip time runs from 0 to 1, so each light gets a third of the cycle: t = 0.5 gives index
        // 1. At t = 1 the product is 3, one past the array, hence the Min.
        var animator = root.Add(new Animator(
            new AnimationClip("Signalling", SignalCycleSeconds) { Loops = true }
                .Drive(t => Light(lamp, Math.Min((int)(t * SignalLights.Length), SignalLights.Length - 1))),
            new AnimationClip("FallingForward", 1.3f) { FadeIn = 0 }
                .Move(signal, t => new Vector3(2.6f * t, 1.2f * Hop(Ramp(t, 0, 0.5f)), 10 * Ease.OutQuad(t)))
                .Turn(signal, t => new Vector3(88 * Ease.OutBounce(t), 30 * t, 0))
                .Scale(signal, t => 1 - Ramp(t, 0.85f, 1))
                .Cue(0, () => hull.Object.SetActive(false))));
        root.Add(new TrafficLightsExplosion
        {
            hurdleAnimator = animator,
            explosionParticle = Effects.Stars(pole.AddChild("Sparks").At(StreetModels.SignalLampPlace(1))),
        });
    }

    private static Collider AddHull(SceneObject root, float width) => root.With(new SmoothedPose())
        .AddHull(new BoxCollider { Center = Vector3.UnitY, Size = new Vector3(width, 2, 0.9f) });

    /// <summary>
    /// One lamp model plays all three lights by changing both place and material, so the two must
    /// agree on the index.
    /// </summary>
    private static void Light(ModelRenderer lamp, int index)
    {
        lamp.Object.At(StreetModels.SignalLampPlace(index));
        lamp.Material = SignalLights[index];
    }

    private static Material Lit(Color color) => new() { Color = color, Glow = 1 };
}
