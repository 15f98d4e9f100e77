using Plowtown.Content.Models.Town.Buildings;

namespace Plowtown.Content.Models.Town;

/// <summary>
/// The town's measures, in its own space: the street runs along x with the plots in a row on its +z side, the first at
/// x = 0. From the street inward come the pavement, a plot's yard and then its garden, in which the building stands.
/// </summary>
public static class TownMetrics
{
    public const float PlotSpacing = 18;

    public const float StreetZ = -2;
    public const float StreetHalfWidth = 2.4f;
    public const float KerbZ = StreetZ + StreetHalfWidth;
    public const float FarFenceZ = StreetZ - StreetHalfWidth - 0.9f;
    public const float YardZ = 2.1f;
    public const float YardHalfWidth = 6;
    public const float GardenZ = 7.2f;
    public const float GardenHeight = 0.22f;

    /// <summary>The middle of the green between two yards.</summary>
    public const float GreenZ = 4.6f;

    public const float BackLaneZ = 20;

    /// <summary>The stretch of street that can be walked runs from here to <see cref="LastX"/>.</summary>
    public const float FirstX = -14;

    public static float LastX => (Plots - 1) * PlotSpacing + 9;

    /// <summary>One for each building, and an empty one at the end.</summary>
    public static int Plots => TownBuildings.All.Count + 1;

    /// <summary>The country round the plots, as far as an orbiting camera sees it.</summary>
    public static Bounds Country => new(new(-3.5f * PlotSpacing, 0, -54), new((Plots + 2.5f) * PlotSpacing, 0, 72));

    /// <summary>A plot's garden in the plot's own space, sized to its building.</summary>
    public static Bounds Garden(int plot)
    {
        var building = (TownBuildings.All.ElementAtOrDefault(plot) ?? TownBuildings.All[0]).Blueprint;
        var size = building.Foundation.Bounds.Size + new Vector3(2.6f, 0, 3.4f);
        return new Bounds(new(-size.X / 2, 0, GardenZ), new(size.X / 2, GardenHeight, GardenZ + size.Z));
    }
}
