/*
 * Holds the shared particle settings from which emitters are made. Each property builds its style
 * on first use and then returns that same instance, so callers vary it through a copy. Some styles
 * are copies of another: Dust, Smoke and Fireball start from Puff, and Hearts from Stars, so a
 * change to the base reaches whatever they do not override.
 */
using Plowtown.Content.Models.Particles;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Templates.Particles;

/// <summary>The styles behind <see cref="Effects"/>; vary one with <c>with { }</c>.</summary>
public static class EffectStyles
{
    private static readonly Material Soft = new() { Glow = 0.35f, Gloss = 0 };
    private static readonly Material Bright = new() { Glow = 0.85f };

    public static ParticleStyle Puff => field ??= new()
    {
        Mesh = ParticleShapes.Ball,
        Material = Soft,
        Burst = 10,
        Life = (0.4f, 0.65f),
        Area = new(0.3f),
        Spread = (0, 100),
        Speed = (3, 6),
        Drag = 5,
        Gravity = -3,
        Size = (0.5f, 0.95f),
    };

    /// <summary>
    /// Spread is the angle away from the emitter's direction, so 78 to 90 degrees sends the balls
    /// out nearly flat, as a ring rather than a cloud.
    /// </summary>
    public static ParticleStyle Dust => field ??=
        Puff with { Burst = 16, Spread = (78, 90), Speed = (7, 10), Drag = 4, Size = (0.45f, 0.85f) };

    /// <summary>
    /// Negative gravity makes it rise. Each ball swells until 35% of its life and then shrinks to
    /// nothing, so none vanishes at full size.
    /// </summary>
    public static ParticleStyle Smoke => field ??= Puff with
    {
        Life = (0.8f, 1.3f),
        Speed = (4, 8),
        Gravity = -11,
        Size = (1, 1.6f),
        SizeOverLife = Ease.Through((0, 0), (0.35f, 1), (1, 0)),
        Colors = [Slate, Steel],
        EndColor = Silver,
    };

    public static ParticleStyle Fireball => field ??= Puff with
    {
        Material = Bright,
        Burst = 14,
        Speed = (4, 10),
        Size = (1.2f, 2.1f),
        Colors = [Lamplight, Yellow, Amber],
        EndColor = Red,
    };

    /// <summary>
    /// One particle is the whole effect: it grows quickly, then slower, towards size 8. The end
    /// colour fades it through its alpha, which is why the material is copied with alpha blending.
    /// </summary>
    public static ParticleStyle Shock => field ??= new()
    {
        Mesh = ParticleShapes.Ring,
        Material = Bright with { Blending = Blending.Alpha },
        Burst = 1,
        Life = 0.35f,
        Size = 8,
        SizeOverLife = Ease.OutCubic,
        EndColor = Yellow with { A = 0 },
    };

    public static ParticleStyle Chunks => field ??= new()
    {
        Mesh = ParticleShapes.Chunk,
        Burst = 14,
        Life = (0.6f, 0.9f),
        Area = new(0.5f),
        Spread = (10, 55),
        Speed = (6, 10),
        Gravity = 22,
        Spin = (200, 500),
        Size = (0.25f, 0.55f),
    };

    /// <summary>
    /// At 7 a second and a life of about 0.55 seconds, some four glints show at once. Being local,
    /// they travel with their object instead of trailing behind it.
    /// </summary>
    public static ParticleStyle Sparkle => field ??= new()
    {
        Mesh = ParticleShapes.Glint,
        Material = Bright,
        Rate = 7,
        Loops = true,
        Life = (0.4f, 0.7f),
        Area = new(1.1f),
        Gravity = -1,
        Size = (0.35f, 0.65f),
        SizeOverLife = t => Curves.Hop(t),
        FacesCamera = true,
        IsLocal = true,
    };

    public static ParticleStyle Stars => field ??= new()
    {
        Mesh = ParticleShapes.Star,
        Material = Bright,
        Burst = 7,
        Life = (0.45f, 0.7f),
        Spread = (15, 80),
        Speed = (6, 9),
        Drag = 3,
        Gravity = 8,
        Spin = (120, 360),
        Size = (0.4f, 0.65f),
        Colors = [Yellow, Gold, Amber],
        FacesCamera = true,
    };

    /// <summary>
    /// Spin must be reset to 0 here, or the hearts would tumble as the stars do.
    /// </summary>
    public static ParticleStyle Hearts => field ??= Stars with
    {
        Mesh = ParticleShapes.Heart,
        Burst = 3,
        Life = (0.8f, 1.1f),
        Spread = (20, 60),
        Speed = (2.5f, 4),
        Gravity = -4,
        Spin = 0,
        Colors = [Pink, Red],
    };

    /// <summary>
    /// A scrap keeps its full size for 85% of its life: one that lives 2 seconds starts to shrink
    /// at 1.7.
    /// </summary>
    public static ParticleStyle Confetti => field ??= new()
    {
        Mesh = ParticleShapes.Scrap,
        Material = Bright,
        Burst = 70,
        Life = (1.8f, 2.8f),
        Spread = (0, 32),
        Speed = (9, 24),
        Drag = 2.6f,
        Gravity = 7,
        Spin = (250, 700),
        Size = (0.28f, 0.42f),
        SizeOverLife = Ease.Through((0, 1), (0.85f, 1), (1, 0)),
        Colors = [Red, Yellow, Green, Ice, Pink, Purple, Orange],
    };
}
