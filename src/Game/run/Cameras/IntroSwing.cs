namespace Plowtown.Game.Run.Cameras;

/// <summary>
/// Bends the intro into a swing round the vehicle, between the same two views. In a straight line from the front of
/// the vehicle to its back the camera would lose sight of it. It must come after the rig.
/// </summary>
public sealed class IntroSwing : Component
{
    /// <summary>Halfway round the camera is this much closer and higher, which keeps it clear of the trees.</summary>
    private const float Tightening = 4, Lift = 2;

    private Vector3 openingOffset;
    private Quaternion openingTurn;

    private CameraControllerCar Rig => field ??= Object.Require<CameraControllerCar>();

    protected override void OnFirstFrame()
    {
        if (Rig is { car: { } vehicle, mainCamera.Transform: { } camera })
        {
            (openingOffset, openingTurn) = (camera.Position - vehicle.Position, camera.Rotation);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Rig is not { isTransitioning: true, car: { } vehicle, mainCamera: { } camera, targetTransform: var view })
        {
            return;
        }

        var t = Ease.InOutQuad(Rig.elapsedTime / Rig.transitionDuration);
        var drivingOffset = view.Position - vehicle.Position;
        var offset = Swing(openingOffset, drivingOffset, t);

        // Each view frames the vehicle off its centre in its own way; the swing blends one framing into the other.
        var framing = Rotations.Blend(Framing(openingOffset, openingTurn), Framing(drivingOffset, view.Rotation), t);
        var forward = (Rotations.Look(-offset) * framing).Apply(Vector3.UnitZ);
        camera.Transform.SetPose(vehicle.Position + offset, Rotations.Look(forward));
    }

    private static Quaternion Framing(Vector3 offset, Quaternion turn) =>
        Quaternion.Inverse(Rotations.Look(-offset)) * turn;

    /// <summary>Passes the vehicle on its right.</summary>
    private static Vector3 Swing(Vector3 from, Vector3 to, float t)
    {
        var bearing = float.Lerp(Bearing(from), Bearing(to), t);
        var radius = float.Lerp(Radius(from), Radius(to), t) - Tightening * Curves.Hop(t);
        var height = float.Lerp(from.Y, to.Y, t) + Lift * Curves.Hop(t);
        return new Vector3(radius * MathF.Cos(bearing), height, radius * MathF.Sin(bearing));

        static float Bearing(Vector3 offset) => MathF.Atan2(offset.Z, offset.X);

        static float Radius(Vector3 offset) => (offset with { Y = 0 }).Length();
    }
}
