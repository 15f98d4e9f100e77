/*
 * Keeps a dynamic body in step with its counterpart in the Jitter solver. Enter creates the
 * counterpart and Leave removes it; around a step, BeforeSolving hands over the game's changes and
 * AfterSolving brings back pose and velocities. The solver places a body by its centre of mass and
 * the game by the object's origin, so poses are shifted by CenterOffset on the way in and out.
 */
using Jitter2.Dynamics;

namespace Plowtown.Engine.Physics;

public sealed partial class Body
{
    private const float SpinLossPerStep = 0.02f;

    private bool hasBeenEnabled;
    private bool isDisturbed;
    private bool awaitsPose;
    /// <summary>
    /// The pose on which game and solver last agreed; a Transform that differs from it has been
    /// moved by something else.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) knownPose;

    /// <summary>The body's stand-in in the solver, which exists while it is dynamic.</summary>
    internal RigidBody? Solved { get; private set; }

    /// <summary>From the object's origin to its centre of mass, along the object's own axes.</summary>
    internal Vector3 CenterOffset { get; private set; }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    internal bool IsDormant => IsDebris && IsKinematic;

    /// <summary>The body's shapes have changed since its inertia was worked out.</summary>
    internal bool HasNewShapes { get; set; }

    private Vector3 CenterOfMass => Transform.PointToWorld(Object.Get<Collider>()?.Center ?? Vector3.Zero);

    internal void Enter(Jitter2.World solver)
    {
        CenterOffset = (Object.Get<Collider>()?.Center ?? Vector3.Zero) * Transform.WorldScale;
        Solved = solver.CreateRigidBody();
        Solved.AllowedMotion = (MotionAxes)Motion;
        Solved.Friction = Friction;
        Solved.EnableCcd = IsFast;
        Solved.Damping = (Drag, SpinLossPerStep);
        // The new solver body has no shapes yet, so its inertia waits for BeforeSolving.
        HasNewShapes = true;
        WritePose(Solved);
    }

    internal void Leave()
    {
        Solved?.World.Remove(Solved);
        Solved = null;
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    internal void BeforeSolving()
    {
        var solved = Solved!;
        if (HasNewShapes)
        {
            solved.SetMassInertia(Mass);
        }

        // Comes before the check of isDisturbed, which WritePose sets: a moved body is also woken
        // and given its velocities again.
        if (knownPose != (Transform.Position, Transform.Rotation))
        {
            WritePose(solved);
        }

        if (isDisturbed)
        {
            solved.AffectedByGravity = UsesGravity;
            solved.Velocity = velocity;
            solved.AngularVelocity = angularVelocity;
            solved.SetActivationState(true);
        }

        // The solver applies gravity once by itself, so only the difference is added: a scale of 3
        // adds 2 more, 0 takes the one away. It must follow the velocity write above, which would
        // overwrite it.
        if (GravityScale != 1 && UsesGravity && solved.IsActive)
        {
            solved.Velocity += solved.World.Gravity * ((GravityScale - 1) * Clock.StepLength);
        }

        (HasNewShapes, isDisturbed, awaitsPose) = (false, false, true);
    }

    /// <summary>Takes the solved pose, after any body above this one, whose move would carry it off again.</summary>
    internal void AfterSolving()
    {
        // A body below may already have called this while climbing its parents. The flag lets the
        // pose be taken once a step, and turns back bodies that BeforeSolving hasn't prepared.
        if (!awaitsPose)
        {
            return;
        }

        awaitsPose = false;
        for (var above = Object.Parent; above is not null; above = above.Parent)
        {
            above.Get<Body>()?.AfterSolving();
        }

        var solved = Solved!;
        (velocity, angularVelocity) = (solved.Velocity, solved.AngularVelocity);
        // A sleeping body is left alone unless a parent's move has carried it off; then it is put
        // back.
        if (solved.IsActive || knownPose != (Transform.Position, Transform.Rotation))
        {
            Quaternion rotation = solved.Orientation;
            Transform.SetPose((Vector3)solved.Position - rotation.Apply(CenterOffset), rotation);
            // Read back rather than reused, since BeforeSolving compares exactly and a rounding
            // difference would pass for a move.
            knownPose = (Transform.Position, Transform.Rotation);
        }
    }

    private void WritePose(RigidBody solved)
    {
        knownPose = (Transform.Position, Transform.Rotation);
        solved.Position = knownPose.Position + knownPose.Rotation.Apply(CenterOffset);
        solved.Orientation = knownPose.Rotation;
        isDisturbed = true;
    }

    /// <summary>
    /// Does nothing until the body has run for the first time; after that it has the physics
    /// reconsider the body even while it isn't running.
    /// </summary>
    private void Rejoin()
    {
        hasBeenEnabled |= IsRunning;
        if (hasBeenEnabled)
        {
            App.Current.Physics.Reconsider(this);
        }
    }
}
