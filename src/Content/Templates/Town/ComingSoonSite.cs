/*
 * Furnishes one plot as a teaser instead of a building. AddTo hangs the gift and balloons from a
 * child raised to GardenHeight, stands the cones, crate and barrow on the plot itself, and ends
 * with a trigger zone whose component is handed the caller's manager.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Town;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Base.Walking;
using static Plowtown.Content.Models.Town.TownMetrics;

namespace Plowtown.Content.Templates.Town;

/// <summary>The plot at the end of the street, on which a giant present waits to be unwrapped.</summary>
internal static class ComingSoonSite
{
    /// <summary>
    /// Joined on first use and then kept, so repeated calls share one mesh.
    /// </summary>
    private static Mesh Present => field ??= Festivities.Gift(Palette.Purple).ToMesh();

    public static void AddTo(SceneObject plot, BrickBuildingManager manager)
    {
        var garden = plot.AddChild("Garden").At(0, GardenHeight, GardenZ + 4);
        garden.AddProp(Present, 0, 0.3f, yaw: 20, scale: 3.6f);
        foreach (var side in (int[])[-1, 1])
        {
            garden.AddProp(Festivities.Balloons, side * 3.4f, -2.6f, yaw: 70 * side);
            plot.AddProp(StreetModels.TrafficCone, side * 2.2f, GardenZ - 1, scale: 0.8f).Solid(radius: 0.4f);
        }

        plot.AddProp(CargoModels.WholeCrate, -4.6f, 5.6f, yaw: 15, scale: 0.9f).Solid();
        plot.AddProp(SiteModels.Wheelbarrow, 4.2f, 4.6f, yaw: -130).Solid();
        // The left edge is drawn in by two units, so the trigger is not centred on the plot.
        plot.AddZone("ComingSoonZone", new(-YardHalfWidth + 2, KerbZ), new(YardHalfWidth, GardenZ))
            .Add(new CommingSoon { brickBuildingManager = manager });
    }
}
