using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Level.Road;

/// <summary>A trigger where the snow ends: switches the vehicle's snow effects off.</summary>
public sealed class CarIsOutInSnow : VehicleWatcher
{
    protected override void OnTriggerBegin(Collider other) => LeaveSnow(other);

    protected override void OnTriggerEnd(Collider other) => LeaveSnow(other);

    private void LeaveSnow(Collider other)
    {
        if (IsShovel(other))
        {
            carMovement.isCarInSnow = false;
        }
    }
}
