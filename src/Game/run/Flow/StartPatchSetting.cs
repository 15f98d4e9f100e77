using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Flow;

/// <summary>The start piece's trigger: gives the vehicle the road's full width and arms the stall check.</summary>
public sealed class StartPatchSetting : VehicleWatcher
{
    public const float SidewaysLimit = 5;

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsShovel(other))
        {
            (carMovement.minX, carMovement.maxX) = (-SidewaysLimit, SidewaysLimit);
            carMovement.createPath.isGameStarted = true;
        }
    }
}
