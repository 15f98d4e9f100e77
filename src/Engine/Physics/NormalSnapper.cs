using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plowtown.Engine.Physics;

/// <summary>
/// Clears the rounding noise out of contact normals. For a body with a locked axis the solver divides by the square of
/// that noise, which can overflow and leave the body at no position at all.
/// </summary>
internal sealed class NormalSnapper : INarrowPhaseFilter
{
    private const float Noise = 1e-4f;

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        normal = new JVector(Snap(normal.X), Snap(normal.Y), Snap(normal.Z));
        return true;
    }

    private static float Snap(float part) => MathF.Abs(part) < Noise ? 0 : part;
}
