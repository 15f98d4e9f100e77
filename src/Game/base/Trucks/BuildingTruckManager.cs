/*
 * Matches the current building's index with one truck and one pair of ways, then shows the truck
 * and hands it both ways. This happens on the first frame and at each further call of
 * AssignTruckToCurrentBuilding.
 */
using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Trucks;

/// <summary>Sends the current building's truck. It must come after the building manager in the scene.</summary>
public sealed class BuildingTruckManager : Component
{
    // One of each for every building.
    public List<TruckPath> goingToBuilding = [];
    public List<TruckArea> truck = [];

    public void AssignTruckToCurrentBuilding()
    {
        var index = Scene.Require<BrickBuildingManager>().currentBuildingIndex;
        // An index outside either list gives null here instead of throwing, and ends in the
        // warning.
        if (truck.ElementAtOrDefault(index) is not { } assigned
            || goingToBuilding.ElementAtOrDefault(index) is not { } ways)
        {
            Log.Warning("Index out of bounds when assigning truck path.");
            return;
        }

        assigned.Show();
        assigned.isFill = true;
        (assigned.goingPathToBuilding, assigned.exitPathFromBuilding) = (ways.truckPath[0], ways.truckPath[1]);
        // Without bricks the truck is shown with its ways set, but does not drive.
        if (BrickBuildingManager.HasBricks)
        {
            assigned.AssignPath();
        }

        Log.Info($"Assigned Truck[{index}] to Path[{index}] for Building[{index}]");
    }

    protected override void OnFirstFrame() => AssignTruckToCurrentBuilding();
}
