/*
 * Draws a particle's random traits once, at birth, and afterwards changes only its position,
 * velocity and age. The emitter calls Advance, drops the particle once IsAlive is false, and then
 * draws the rest through Placement and Tint. Both work from age / life, the share of life that is
 * spent.
 */
namespace Plowtown.Engine.Particles;

/// <summary>One particle, in the world's space or, for a local style, in its emitter's.</summary>
internal struct Particle
{
    private readonly Vector3 spinAxis;
    private readonly Color color;
    private readonly float spin;
    private readonly float startAngle;
    private readonly float size;
    private readonly float gravity;
    private readonly float life;
    private Vector3 position;
    private Vector3 velocity;
    private float age;

    public Particle(ParticleStyle style, in Matrix4x4 birthplace)
    {
        var chance = Chance.Looks;
        // Taken from the x axis alone, so it suits an even scale. The matrix scales position and
        // velocity itself; size and gravity need this factor. A local style is born at the
        // identity, which gives 1.
        var scale = new Vector3(birthplace.M11, birthplace.M12, birthplace.M13).Length();
        position = Vector3.Transform(chance.InsideUnitSphere() * style.Area, birthplace);
        velocity = Vector3.TransformNormal(DrawHeading(style) * style.Speed.Draw(), birthplace);
        spin = float.DegreesToRadians(style.Spin.Draw());
        // Facing the camera leaves only z, so the particle spins within its own plane, either way
        // round.
        spinAxis = (chance.InsideUnitSphere() * (style.FacesCamera ? Vector3.UnitZ : Vector3.One)).Direction();
        startAngle = spin == 0 ? 0 : chance.Range(0, MathF.Tau);
        color = chance.Pick(style.Colors);
        size = style.Size.Draw() * scale;
        gravity = style.Gravity * scale;
        life = style.Life.Draw();
    }

    public readonly bool IsAlive => age < life;

    public void Advance(float seconds, float keptSpeed)
    {
        age += seconds;
        velocity.Y -= gravity * seconds;
        velocity *= keptSpeed;
        position += velocity * seconds;
    }

    public readonly Color Tint(ParticleStyle style) =>
        style.EndColor is { } end ? Color.Lerp(color, end, age / life) : color;

    public readonly Matrix4x4 Placement(ParticleStyle style, Quaternion facing)
    {
        // The spin applies first, about the particle's own axis, and the facing after it.
        var turn = facing * Quaternion.CreateFromAxisAngle(spinAxis, startAngle + spin * age);
        var placement = Matrix4x4.CreateScale(size * style.SizeOverLife(age / life))
            * Matrix4x4.CreateFromQuaternion(turn);
        placement.Translation = position;
        return placement;
    }

    /// <summary>Even over the band of the sphere that the spread allows.</summary>
    private static Vector3 DrawHeading(ParticleStyle style)
    {
        // Equal steps of the cosine cover equal areas of a sphere, where equal steps of the angle
        // would crowd the pole. A spread of (0, 60) draws from 1 to 0.5; 90 gives 0, a ring.
        var along = Chance.Looks.Range(float.CosPi(style.Spread.Min / 180), float.CosPi(style.Spread.Max / 180));
        var (sin, cos) = float.SinCosPi(Chance.Looks.Range(0, 2));
        // Rounding could push the difference below 0, and its root would be NaN.
        var across = MathF.Sqrt(MathF.Max(1 - along * along, 0));
        return Rotations.Look(style.Direction).Apply(new Vector3(cos * across, sin * across, along));
    }
}
