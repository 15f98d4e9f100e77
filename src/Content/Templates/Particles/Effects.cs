using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Templates.Particles;

/// <summary>
/// The effects that the whole game shares, each two to four units across. A call adds a child to the parent and
/// returns its emitter, which waits to be played; place and scale it through its object.
/// </summary>
public static class Effects
{
    /// <summary>A round cloud, for whatever appears, lands or vanishes.</summary>
    public static ParticleEmitter Puff(SceneObject parent, Color? color = null) =>
        Emitter(parent, "Puff", EffectStyles.Puff with { Colors = Shades(color ?? White) });

    /// <summary>A ring that rolls outward along the ground.</summary>
    public static ParticleEmitter Dust(SceneObject parent, Color? color = null) =>
        Emitter(parent, "Dust", EffectStyles.Dust with { Colors = Shades(color ?? White) });

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    public static ParticleEmitter Chunks(SceneObject parent, params Color[] colors) =>
        Emitter(parent, "Chunks", EffectStyles.Chunks with { Colors = colors.Length > 0 ? colors : Shades(White) });

    /// <summary>Glints that go on by themselves for as long as their object is shown.</summary>
    public static ParticleEmitter Sparkle(SceneObject parent, Color? color = null)
    {
        var sparkle = Emitter(parent, "Sparkle", EffectStyles.Sparkle with { Colors = [White, color ?? Lamplight] });
        sparkle.PlaysOnEnable = true;
        return sparkle;
    }

    /// <summary>For a knock or a prize.</summary>
    public static ParticleEmitter Stars(SceneObject parent) => Emitter(parent, "Stars", EffectStyles.Stars);

    /// <summary>One shot of a confetti cannon, along the object's up axis.</summary>
    public static ParticleEmitter Confetti(SceneObject parent) => Emitter(parent, "Paper", EffectStyles.Confetti);

    public static ParticleEmitter Hearts(SceneObject parent) => Emitter(parent, "Hearts", EffectStyles.Hearts);

    /// <summary>A cartoon fireball with smoke, a shock ring and stars.</summary>
    public static ParticleEmitter Explosion(SceneObject parent)
    {
        var fire = Emitter(parent, "Explosion", EffectStyles.Fireball);
        Emitter(fire.Object, "Smoke", EffectStyles.Smoke);
        Emitter(fire.Object, "Shock", EffectStyles.Shock);
        Emitter(fire.Object, "Sparks", EffectStyles.Stars with { Burst = 10, Speed = (9, 15) });
        return fire;
    }

    /// <summary>An effect of one's own; <see cref="EffectStyles"/> has styles to start from.</summary>
    public static ParticleEmitter Emitter(SceneObject parent, string name, ParticleStyle style) =>
        parent.AddChild(name).Add(new ParticleEmitter(style));

    private static Color[] Shades(Color color) => [color, color.Shaded(0.94f), color.Shaded(1.08f)];
}
