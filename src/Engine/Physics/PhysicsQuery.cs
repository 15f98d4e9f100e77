using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plowtown.Engine.Physics;

/// <summary>Tests against the solid colliders on the layers of a mask, in which bit n stands for layer n.</summary>
public static class PhysicsQuery
{
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static readonly CapsuleShape Probe = new(1, 1);

    /// <summary>The nearest point that an endless ray hits, if any.</summary>
    public static Vector3? Ray(Vector3 origin, Vector3 direction, int layerMask)
    {
        App.Current.Physics.CurrentShapes.Query(Candidates, (JVector)origin, (JVector)direction);
        var nearest = float.PositiveInfinity;
        foreach (var candidate in Candidates)
        {
            if (Select(candidate, layerMask) is { } shape && shape.RayCast(origin, direction, out _, out var distance))
            {
                nearest = Math.Min(nearest, distance);
            }
        }

        Candidates.Clear();
        return float.IsFinite(nearest) ? origin + direction * nearest : null;
    }

    /// <summary>Whether anything comes within <paramref name="radius"/> of the line between two points.</summary>
    public static bool Capsule(Vector3 from, Vector3 to, float radius, int layerMask)
    {
        (Probe.Radius, Probe.Length) = (radius, Vector3.Distance(from, to));
        JQuaternion turn = Rotations.Look(to - from) * Rotations.Euler(90, 0, 0);
        JVector middle = (from + to) / 2;
        Probe.CalculateBoundingBox(turn, middle, out var box);
        App.Current.Physics.CurrentShapes.Query(Candidates, box);
        var isHit = false;
        foreach (var candidate in Candidates)
        {
            isHit |= Select(candidate, layerMask) is { RigidBody: var host } shape
                && NarrowPhase.Overlap(Probe, shape, turn, host.Orientation, middle, host.Position);
        }

        Candidates.Clear();
        return isHit;
    }

    private static ColliderShape? Select(IDynamicTreeProxy candidate, int layerMask) =>
        candidate is ColliderShape { IsTrigger: false } shape && (layerMask & (1 << shape.Collider.Object.Layer)) != 0
            ? shape
            : null;
}
