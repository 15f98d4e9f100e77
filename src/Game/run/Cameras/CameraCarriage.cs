using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Cameras;

/// <summary>
/// Carries the rig where it does not go by itself: sideways, so that a narrow screen keeps the vehicle in view, and
/// along the road during the intro, so that the rig takes over at full speed. It must come before the rig.
/// </summary>
public sealed class CameraCarriage : VehicleWatcher
{
    /// <summary>The share of the vehicle's sideways position that the rig takes up.</summary>
    private const float SidewaysShare = 0.6f;

    /// <summary>The share of the sideways gap that is closed in a second.</summary>
    private const float SidewaysSpeed = 4;

    private CameraControllerCar Rig => field ??= Object.Require<CameraControllerCar>();

    protected override void OnPhysicsStep()
    {
        if (!carMovement.Exists() || !(Rig.isTransitioning || Rig.isTransitioningComplete))
        {
            return;
        }

        var (position, vehicle) = (Transform.Position, carMovement.Transform.Position);
        position.X = float.Lerp(position.X, vehicle.X * SidewaysShare, SidewaysSpeed * Clock.Delta);
        if (Rig.isTransitioning)
        {
            var followingGap = carMovement.rb.Velocity.Z * (1 / Rig.followSpeed - Clock.Delta);
            position.Z = vehicle.Z - followingGap + CameraControllerCar.HandOverShift;
        }

        Transform.Position = position;
    }
}
