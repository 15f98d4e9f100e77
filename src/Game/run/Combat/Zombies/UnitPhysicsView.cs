namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>The parts of a zombie's ragdoll.</summary>
public sealed class UnitPhysicsView : Component
{
    /// <summary>The force that throws the ragdoll, along the zombie's own up axis.</summary>
    public float kThrustY { get; init; } = 10000;

    /// <summary>The same force along its forward axis.</summary>
    public float kThrustZ { get; init; } = -8000;

    public required IReadOnlyList<Body> RigidBodies { get; init; }

    /// <summary>The bodies that the force acts on.</summary>
    public required IReadOnlyList<Body> RigidBodiesAddForce { get; init; }

    public required IReadOnlyList<Collider> Colliders { get; init; }
}
