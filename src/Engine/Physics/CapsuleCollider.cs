using Jitter2.Collision.Shapes;

namespace Plowtown.Engine.Physics;

/// <summary>A capsule along the object's own y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    private protected override Vector3 LocalSize => new(2 * Radius, Height, 2 * Radius);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new CapsuleShape(radius, Math.Max(0, Height * scale.Y - 2 * radius));
    }
}
