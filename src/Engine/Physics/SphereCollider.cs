/*
 * Gives a collider a ball form whose radius follows the largest axis of scale: 0.5 at (1, 3, 2)
 * becomes 1.5.
 */
using Jitter2.Collision.Shapes;

namespace Plowtown.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Vector3 LocalSize => new(2 * Radius);

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) =>
        new SphereShape(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
