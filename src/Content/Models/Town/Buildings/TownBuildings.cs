using Plowtown.Content.Models.Town.Construction;

namespace Plowtown.Content.Models.Town.Buildings;

public static class TownBuildings
{
    /// <summary>In their order of play, each needing more bricks than the last.</summary>
    public static IReadOnlyList<BuildingMeshes> All => field ??=
    [
        new(Cottage.Draft()),
        new(Bakery.Draft()),
        new(Lighthouse.Draft()),
        new(FireStation.Draft()),
        new(TownHall.Draft()),
        new(Castle.Draft()),
    ];
}
