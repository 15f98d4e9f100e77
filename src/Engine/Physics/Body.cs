namespace Plowtown.Engine.Physics;

/// <summary>
/// Makes an object and the colliders below it one moving thing. A dynamic body is moved by the solver and a kinematic
/// one by its transform alone; writing the transform of either puts it there.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Radians a second of tumble for each unit a second that an explosion adds.</summary>
    private const float TumblePerSpeed = 0.9f;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    public float Mass { get; init; } = 1;

    public AllowedMotion Motion { get; init; } = AllowedMotion.Free;

    /// <summary>A contact has the larger friction of its two sides; only dynamic bodies have any.</summary>
    public float Friction { get; init; }

    /// <summary>Above 1 the body falls faster than others, which makes a throw look brisk.</summary>
    public float GravityScale { get; init; } = 1;

    /// <summary>The share of its speed that the body loses in each step, from 0 to 1.</summary>
    public float Drag { get; init; }

    /// <summary>Sweeps the body along its way, so that it cannot pass through things however fast it is.</summary>
    public bool IsFast { get; init; }

    /// <summary>The body is only for show: it raises no events, and costs nothing while it is kinematic.</summary>
    public bool IsDebris { get; init; }

    public bool UsesGravity
    {
        get;
        set => (field, isDisturbed) = (value, true);
    } = true;

    /// <summary>Turning kinematic also stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                velocity = angularVelocity = Vector3.Zero;
                Rejoin();
            }
        }
    }

    /// <summary>In units a second; always zero while the body is kinematic.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isDisturbed) = (IsKinematic ? Vector3.Zero : value, true);
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => (angularVelocity, isDisturbed) = (IsKinematic ? Vector3.Zero : value, true);
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.StepLength);

    /// <summary>
    /// Pushes away from a centre for one step, fading to nothing at <paramref name="radius"/>. The push comes from
    /// <paramref name="lift"/> units below the centre, which throws the body upward.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift)
    {
        var offset = CenterOfMass - center;
        var strength = force * Math.Max(0, 1 - offset.Length() / radius);
        var direction = (offset + Vector3.UnitY * lift).Direction();
        var push = direction * (strength * Clock.StepLength / Mass);
        Velocity += push;
        AngularVelocity += Vector3.Cross(Vector3.UnitY, push) * TumblePerSpeed;
    }

    protected override void OnEnable() => Rejoin();

    protected override void OnDisable()
    {
        velocity = angularVelocity = Vector3.Zero;
        Rejoin();
    }
}
