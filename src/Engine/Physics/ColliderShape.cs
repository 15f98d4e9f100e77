using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Plowtown.Engine.Physics;

/// <summary>
/// A collider in the solver. That of a dynamic body is one of the body's shapes; any other rides on a carrier of its
/// own, which chases the collider's transform.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    /// <summary>The solver refuses a shape with no volume, which an object that pops up starts as.</summary>
    private const float SmallestScale = 0.01f;

    /// <summary>A longer move within one step is a jump, which pushes nothing out of its way.</summary>
    private const float LongestPush = 1.5f;

    /// <summary>A smaller shift or turn within a body is not worth dropping the body's contacts for.</summary>
    private const float Slack = 0.002f;

    private readonly Vector3 scale;
    private readonly bool hasCarrier;
    private (Vector3 Position, Quaternion Rotation) pose;
    private int seenVersion;
    private bool isSliding;

    public ColliderShape(Collider collider, Jitter2.World solver)
        : base(collider.CreatePrimitive(ScaleOf(collider)), JVector.Zero)
    {
        (Collider, Body, IsTrigger, scale) = (collider, collider.Body, collider.IsTrigger, ScaleOf(collider));
        seenVersion = collider.Transform.Version;
        hasCarrier = Body?.Solved is null;
        var host = Body?.Solved ?? solver.CreateRigidBody();
        pose = CurrentPose();
        if (hasCarrier)
        {
            (host.MotionType, host.Friction) = (MotionType.Static, 0);
            (host.Position, host.Orientation) = (pose.Position, pose.Rotation);
        }
        else
        {
            (Translation, Transformation) = (pose.Position, JMatrix.CreateFromQuaternion(pose.Rotation));
            Body!.HasNewShapes = true;
        }

        host.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public Collider Collider { get; }

    public Body? Body { get; }

    public bool IsTrigger { get; }

    public bool IsDynamic => !hasCarrier;

    /// <summary>The collider's size or body has changed, so this shape must give way to a new one.</summary>
    public bool IsOutdated { get; set; }

    /// <summary>The shape may touch other things than it did at the last step.</summary>
    public bool HasMoved { get; set; } = true;

    public void Remove()
    {
        if (hasCarrier)
        {
            RigidBody.World.Remove(RigidBody);
        }
        else
        {
            RigidBody.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Catches up with the collider's transform.</summary>
    public void Follow()
    {
        if (seenVersion == Collider.Transform.Version)
        {
            return;
        }

        seenVersion = Collider.Transform.Version;
        IsOutdated |= Body != Collider.Body || Vector3.Distance(scale, ScaleOf(Collider)) > Slack;
        if (IsOutdated)
        {
            return;
        }

        var next = CurrentPose();
        if (hasCarrier && next != pose)
        {
            MoveCarrier(next);
        }
        else if (Vector3.Distance(next.Position, pose.Position) + (next.Rotation - pose.Rotation).Length() > Slack)
        {
            pose = next;
            (Translation, Transformation) = (pose.Position, JMatrix.CreateFromQuaternion(pose.Rotation));
            RigidBody.ClearContactCache();
            RigidBody.World.DynamicTree.Update(this);
            HasMoved = true;
        }
    }

    public void AfterSolving()
    {
        HasMoved |= IsDynamic && RigidBody.IsActive;
        if (isSliding)
        {
            isSliding = false;
            (RigidBody.Velocity, RigidBody.Position) = (JVector.Zero, pose.Position);
        }
    }

    private static Vector3 ScaleOf(Collider collider) =>
        Vector3.Max(Vector3.Abs(collider.Transform.WorldScale), new Vector3(SmallestScale));

    /// <summary>A solid slides to its place during the next step, so that it shoves what it meets.</summary>
    private void MoveCarrier((Vector3 Position, Quaternion Rotation) next)
    {
        var way = next.Position - (Vector3)RigidBody.Position;
        (pose, HasMoved, isSliding) = (next, true, !IsTrigger && way.Length() <= LongestPush);
        RigidBody.MotionType = isSliding ? MotionType.Kinematic : MotionType.Static;
        RigidBody.Orientation = next.Rotation;
        if (isSliding)
        {
            RigidBody.Velocity = way / Clock.StepLength;
        }
        else
        {
            RigidBody.Position = next.Position;
        }
    }

    /// <summary>The shape's pose in the world, or from its body's centre of mass when it has no carrier.</summary>
    private (Vector3 Position, Quaternion Rotation) CurrentPose()
    {
        var (center, rotation) = (Collider.Transform.PointToWorld(Collider.Center), Collider.Transform.Rotation);
        if (hasCarrier)
        {
            return (center, rotation);
        }

        var toBody = Quaternion.Inverse(Body!.Transform.Rotation);
        return (toBody.Apply(center - Body.Transform.Position) - Body.CenterOffset, toBody * rotation);
    }
}
