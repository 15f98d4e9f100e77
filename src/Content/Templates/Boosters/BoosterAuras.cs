/*
 * Builds the glowing shapes around a vehicle for the shield and the magnet. Both start from
 * AddPoppingUp, which makes an inactive holder and a body inside it, and then hang their parts on
 * the body. The holder is returned, and activating it shows the aura. Its own animator scales the
 * body in, while a second, looping one moves the parts.
 */
using Plowtown.Content.Models.Boosters;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Boosters;

/// <summary>
/// What surrounds a vehicle while a booster runs. Each adds a child to the vehicle, inactive until then.
/// </summary>
public static class BoosterAuras
{
    private const float RingRadius = 3.3f;
    private const int Ripples = 3;

    private static readonly Vector3 BubbleRadii = new(2.9f, 3.7f, 3.8f);
    private static readonly Material Light = new() { Glow = 1, Blending = Blending.Alpha };

    public static SceneObject AddShieldBubble(SceneObject vehicle)
    {
        var shield = AddPoppingUp(vehicle, "ShieldBubble", out var body);
        var bubble = AddLight(body, "Bubble", ForceFields.Bubble, Light)
            .Scaled(BubbleRadii.X, BubbleRadii.Y, BubbleRadii.Z);
        AddLight(bubble, "Foot", ForceFields.Hoop, Light with { Color = Ice }).At(0, 0.06f).Scaled(1.01f);
        // This copy of the material leaves the shared Light untouched.
        var sweep = AddLight(bubble, "Sweep", ForceFields.Hoop, Light with { Color = White with { A = 0.7f } });
        // The hoop's height follows a sine and its width a cosine, so it hugs the bubble from
        // waist to crown: halfway up the clip it is at 0.71 with a scale of 0.71, and at the end
        // at 1 with a scale of 0. Being a child of the bubble, it takes on the bubble's uneven
        // radii.
        bubble.Add(new Animator(new AnimationClip("Hum", 1.3f) { Loops = true }
            .Move(sweep, t => new Vector3(0, MathF.Sin(t * MathF.PI / 2), 0))
            .Scale(sweep, t => 1.01f * MathF.Cos(t * MathF.PI / 2))
            .Stretch(bubble, t => Vector3.One + 0.02f * Wave(t) * new Vector3(1, -1, 1))));
        // The sparkle hangs on the body, not on the bubble, whose radii would distort it.
        Effects.Sparkle(body, Ice).Object.At(0, 2, 0).Scaled(1.8f);
        return shield;
    }

    public static SceneObject AddMagnetRing(SceneObject vehicle)
    {
        var magnet = AddPoppingUp(vehicle, "MagnetRing", out var body);
        var ring = AddLight(body, "Ring", ForceFields.PoleRing, new Material { Glow = 0.5f })
            .At(0, 0.45f).Scaled(RingRadius);
        // A quarter turn per loop joins without a jump only while the ring looks the same every 90
        // degrees.
        var pull = new AnimationClip("Pull", 1.2f) { Loops = true }.Turn(ring, t => new Vector3(0, 90 * t, 0));
        for (var i = 0; i < Ripples; i++)
        {
            // Each ripple needs a material of its own, because the clip rewrites its alpha every
            // frame. The phases 0, 1/3 and 2/3 space the ripples evenly.
            var (phase, light) = (i / (float)Ripples, Light with { });
            var ripple = AddLight(body, "Ripple", ForceFields.Hoop, light).At(0, 0.4f);
            // A ripple shrinks from 4.95 to 1.98 and then starts again outside, which reads as a
            // pull inward.
            pull.Scale(ripple, t => RingRadius * float.Lerp(1.5f, 0.6f, (t + phase) % 1))
                .Drive(t => light.Color = Pink with { A = 0.7f * Hop(t + phase) });
        }

        // One animator on the ring drives the ripples too, though they are its siblings.
        ring.Add(new Animator(pull));
        return magnet;
    }

    /// <summary>
    /// Only the body is scaled, so the holder's own placement on the vehicle stays free of the
    /// clip.
    /// </summary>
    private static SceneObject AddPoppingUp(SceneObject vehicle, string name, out SceneObject body)
    {
        var aura = vehicle.AddChild(name).At(0, 0.2f, 0.3f).Inactive();
        body = aura.AddChild("Body");
        return aura.With(new Animator(new AnimationClip("Appear", 0.35f).Scale(body, t => Ease.OutBack(t))));
    }

    private static SceneObject AddLight(SceneObject parent, string name, Mesh mesh, Material material) =>
        parent.AddChild(name).With(new ModelRenderer(mesh, material) { CastsShadow = false });
}
