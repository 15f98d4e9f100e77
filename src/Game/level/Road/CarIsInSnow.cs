using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Level.Road;

/// <summary>A trigger where the snow begins: switches the vehicle's snow effects on.</summary>
public sealed class CarIsInSnow : VehicleWatcher
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (IsShovel(other))
        {
            carMovement.isCarInSnow = true;
        }
    }
}
