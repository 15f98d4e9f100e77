/*
 * Gives a plot its delivery truck, with a way in and a way out, and registers them with the
 * BuildingTruckManager. Add builds the truck hidden at its parking place, fills in a TruckArea
 * with the follower, brick pile and banner, and leaves the driving to that component. TruckLooks
 * only watches it: from the truck's movement and its isSecondPath flag it turns the wheels, shows
 * the banner and empties the bed.
 */
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Base.Trucks;
using static Plowtown.Content.Models.Town.TownMetrics;

namespace Plowtown.Content.Templates.Town;

/// <summary>The trucks that bring the bricks, a different one to each plot.</summary>
internal static class DeliveryTrucks
{
    private const float ParkedZ = StreetZ + 0.8f;
    private const float LaneZ = StreetZ - 0.7f;
    private const float ParkedX = 0.8f;
    /// <summary>
    /// One turn per 3.8 units or so, which is true rolling for a wheel of radius 0.6. The same rate
    /// serves every wheel, whatever its size.
    /// </summary>
    private const float WheelDegreesPerUnit = 95;
    private const int Load = 30;

    public static void Add(BuildingTruckManager trucks, SceneObject plot, int index)
    {
        // Both splines share this point, so the way out begins just where the way in ends.
        Vector3 parked = new(ParkedX, 0, ParkedZ);
        trucks.goingToBuilding.Add(new TruckPath(
            toBuilding: plot.AddChild("WayIn")
                .Add(new Spline(new(-14, 0, LaneZ), new(-9, 0, LaneZ), new(-3, 0, ParkedZ), parked)),
            exit: plot.AddChild("WayOut")
                .Add(new Spline(parked, new(5, 0, ParkedZ), new(13, 0, LaneZ), new(48, 0, LaneZ)))));

        // Turned to face +x, the direction in which both paths run.
        var truck = plot.AddChild("Truck").At(parked).Turned(0, 90, 0).Inactive();
        // The remainder wraps round, so plots beyond the number of skins start again from the
        // first.
        var rig = new VehicleRig(truck, Garage.Skins[index % Garage.Skins.Count].Design);

        // Round and upright, so that an avatar in the way is nudged aside and not carried off.
        foreach (var z in (float[])[-1.7f, 0, 1.5f])
        {
            truck.AddChild("Bumper").At(0, 0, z).Solid(radius: 1.3f);
        }

        var area = truck.Add(new TruckArea
        {
            pathToMove = truck.Add(new SplineFollower { TopSpeed = 13, Acceleration = 22 }),
            storage = BrickPile.AddTo(rig.Bed, across: 3, deep: 5, Load),
            truckBanner = SiteSigns.AddNotice(truck, "Banner", Icons.Brick, "Delivery", 340).At(0, 3.2f).Inactive(),
        });
        truck.Add(new TruckLooks(area, rig));
        // Each call adds one entry to both lists, so a path and its truck share an index. Keep the
        // two additions together.
        trucks.truck.Add(area);
    }

    /// <summary>Rolls the wheels, flies the banner on the way in, and carries a load until the way out.</summary>
    private sealed class TruckLooks(TruckArea truck, VehicleRig rig) : Component
    {
        private readonly Transform[] wheels = [.. rig.LeftWheels, .. rig.RightWheels];
        private Vector3 lastPlace;

        protected override void OnFirstFrame()
        {
            // Without this the first roll would be measured from the world's origin.
            lastPlace = Transform.Position;
            truck.FillStorage(BrickBuildingManager.HasBricks ? Load : 0);
        }

        protected override void OnLateFrame()
        {
            // Distance has no sign, so the wheels turn the same way whichever way the truck moves.
            // Two units give 190 degrees.
            var rolled = Vector3.Distance(lastPlace, Transform.Position) * WheelDegreesPerUnit;
            lastPlace = Transform.Position;
            foreach (var wheel in wheels)
            {
                wheel.Turn(rolled, 0, 0);
            }

            truck.truckBanner.SetActive(truck.pathToMove.IsMoving && !truck.isSecondPath);
            if (truck.isSecondPath)
            {
                // Takes one brick a frame, so a full load of 30 is gone after 30 frames; an empty
                // bed gives null and is passed over.
                truck.storage.GetFromStorage(true)?.Hide();
            }
        }
    }
}
