using Plowtown.Content.Models.Vehicles;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>The vehicles, by the record's <c>playerUpgradeIndex</c>.</summary>
public static class Garage
{
    public static IReadOnlyList<VehicleSkin> Skins { get; } =
    [
        new("Big Red", PlowTruck.Design),
        new("Tractor", FieldTractor.Design),
        new("Dozer", Bulldozer.Design),
        new("Monster", MonsterTruck.Design),
        new("Steamer", Locomotive.Design),
        new("Rover", MoonRover.Design),
    ];
}
