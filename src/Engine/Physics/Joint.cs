using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Plowtown.Engine.Physics;

/// <summary>
/// A ragdoll's joint: pins this object's body to another at this object's origin. It takes hold when the two turn
/// dynamic together, and its limits count from the pose that they have then.
/// </summary>
public sealed class Joint : Component
{
    public required Body ConnectedTo { get; init; }

    /// <summary>How far the limb's own y axis may swing, in degrees.</summary>
    public float Swing { get; init; } = 60;

    /// <summary>How far the limb may turn about that axis either way, in degrees.</summary>
    public float Twist { get; init; } = 25;

    internal void Connect()
    {
        if (Object.Get<Body>()?.Solved is not { } limb || ConnectedTo.Solved is not { } trunk)
        {
            return;
        }

        JVector axis = Transform.Up;
        limb.World.CreateConstraint<BallSocket>(trunk, limb).Initialize(Transform.Position);
        limb.World.CreateConstraint<ConeLimit>(trunk, limb).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        limb.World.CreateConstraint<TwistAngle>(trunk, limb)
            .Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
