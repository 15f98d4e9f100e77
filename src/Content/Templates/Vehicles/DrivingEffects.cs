/*
 * Attaches the particle emitters of a plough to its shovel or coach and returns them, so that the
 * caller can keep them and decide when they play. Spray, bow wave and dust start from the shared
 * Lumps style and override what differs, while exhaust and hit use styles of their own. All go
 * through Add, which makes a named child, so an emitter follows the part it hangs from. MaterialOf
 * supplies the theme's colour separately, since the lumps themselves are near white.
 */
using Plowtown.Content.Models.Particles;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Models.Vehicles;
using Plowtown.Content.Templates.Road;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>What a vehicle throws up as it ploughs.</summary>
public static class DrivingEffects
{
    /// <summary>
    /// Little more than half opaque. It shows as haze only with a material that blends by alpha,
    /// such as Misty.
    /// </summary>
    private static readonly Color Haze = Color.White with { A = 0.55f };
    private static readonly Material Misty = new() { Blending = Blending.Alpha, Glow = 0.6f, Gloss = 0 };

    /// <summary>Lumps of the layer, coloured by the environment's material.</summary>
    private static ParticleStyle Lumps => field ??= new()
    {
        Mesh = ParticleShapes.Grain,
        Loops = true,
        IsLocal = true,
        Colors = [Color.White, Color.White.Shaded(0.94f)],
    };

    /// <summary>
    /// Returns a new material at each call, so one vehicle's can be altered without touching
    /// another's.
    /// </summary>
    public static Material MaterialOf(Theme theme) => new() { Color = theme.Layer, Glow = 0.2f, Gloss = 0 };

    /// <summary>
    /// The plume off one end of the blade; <paramref name="side"/> is −1 for the left and 1 for the right.
    /// </summary>
    public static ParticleEmitter AddSpray(SceneObject shovel, int side) => Add(
        shovel, "Spray", new Vector3(side * RoadMetrics.ShovelWidth / 2, 0.6f, Blades.FaceZ + 0.3f), Lumps with
        {
            Rate = 55,
            Life = (0.35f, 0.55f),
            Area = new(0.2f),
            Direction = Vector3.Normalize(new Vector3(side * 0.6f, 0.8f, -0.6f)),
            Spread = (0, 24),
            Speed = (3.5f, 6.5f),
            Gravity = 17,
            Size = (0.18f, 0.5f),
        });

    /// <summary>The heap that rolls ahead of the blade.</summary>
    public static ParticleEmitter AddBowWave(SceneObject shovel) => Add(
        shovel, "BowWave", new Vector3(0, 0.65f, Blades.FaceZ + 0.6f), Lumps with
        {
            Rate = 70,
            Life = (0.35f, 0.5f),
            Area = new(1.5f, 0.2f, 0.25f),
            Spread = (0, 25),
            Speed = (2, 4),
            Gravity = 14,
            Size = (0.45f, 0.9f),
        });

    /// <summary>
    /// Replaces the material and colours of Lumps with its own haze, and keeps the mesh, the
    /// looping and the local setting.
    /// </summary>
    public static ParticleEmitter AddDust(SceneObject shovel) => Add(
        shovel, "Dust", new Vector3(0, 1, Blades.FaceZ + 0.7f), Lumps with
        {
            Material = Misty,
            Rate = 22,
            Life = (0.3f, 0.5f),
            Area = new(1.4f, 0.1f, 0.2f),
            Spread = (0, 45),
            Speed = (3, 5),
            Gravity = 10,
            Size = (0.1f, 0.22f),
            Colors = [Haze],
        });

    /// <summary>
    /// Starts from a blank style and not from Lumps, so it does not take over IsLocal. The mouth is
    /// given in the coach's space. Each puff ends at zero alpha, so it fades out and does not
    /// vanish at a stroke.
    /// </summary>
    public static ParticleEmitter AddExhaust(SceneObject coach, Vector3 mouth) => Add(coach, "Exhaust", mouth, new()
    {
        Mesh = ParticleShapes.Ball,
        Material = Misty,
        Loops = true,
        Rate = 12,
        Life = (0.35f, 0.5f),
        Spread = (0, 15),
        Speed = (1.5f, 2.5f),
        Size = (0.3f, 0.55f),
        Colors = [Haze],
        EndColor = Haze with { A = 0 },
    });

    /// <summary>
    /// Uses the common star style unchanged, so an edit to that style shows here as well.
    /// </summary>
    public static ParticleEmitter AddHit(SceneObject shovel) =>
        Add(shovel, "Hit", new Vector3(0, 1.1f, Blades.FaceZ + 0.3f), EffectStyles.Stars);

    /// <summary>
    /// The place is relative to the parent. Nothing is started here.
    /// </summary>
    private static ParticleEmitter Add(SceneObject parent, string name, Vector3 at, ParticleStyle style) =>
        parent.AddChild(name).At(at).Add(new ParticleEmitter(style));
}
