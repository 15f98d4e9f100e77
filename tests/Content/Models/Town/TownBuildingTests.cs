/*
 * Pairs each building in TownBuildings.All with the next and fails unless the slot count strictly
 * rises, so equal counts fail too; the message names each offending pair with its counts.
 */
using Plowtown.Content.Models.Town.Buildings;

namespace Plowtown.Tests.Content.Models.Town;

public sealed class TownBuildingTests
{
    [Fact]
    public void Each_building_needs_more_bricks_than_the_one_before()
    {
        var blueprints = TownBuildings.All.Select(building => building.Blueprint).ToList();
        Assert.Empty(blueprints.Zip(blueprints.Skip(1))
            .Where(pair => pair.Second.Slots.Count <= pair.First.Slots.Count)
            .Select(pair => $"{pair.Second.Name} ({pair.Second.Slots.Count} bricks) comes after " +
                $"{pair.First.Name} ({pair.First.Slots.Count} bricks)"));
    }
}
