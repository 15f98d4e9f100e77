using Plowtown.Content.Models.Vehicles;

namespace Plowtown.Content.Templates.Vehicles;

/// <summary>The vehicles, by the record's <c>playerUpgradeIndex</c>, and so the cards of the skin shop.</summary>
public static class Garage
{
    /// <summary>
    /// Saves know a skin by its index: append, never reorder. A level pays some 60 coins, or up to 250 with an ad.
    /// </summary>
    public static IReadOnlyList<VehicleSkin> Skins { get; } =
    [
        new("Big Red", PlowTruck.Design, price: 0, "truck", Gloss.Blue),
        new("Tractor", FieldTractor.Design, price: 200, "tractor", Gloss.Blue),
        new("Dozer", Bulldozer.Design, price: 400, "dozer", Gloss.Blue),
        new("Monster", MonsterTruck.Design, price: 700, "monster-truck", Gloss.Gold),
        new("Steamer", Locomotive.Design, price: 1000, "steamer", Gloss.Purple),
        new("Rover", MoonRover.Design, price: 1500, "rover", Gloss.Purple),
    ];
}
