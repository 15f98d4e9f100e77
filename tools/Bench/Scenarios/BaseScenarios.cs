/*
 * Measures the town while a building is poured and while the view orbits the finished town.
 */
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench.Scenarios;

public static class BaseScenarios
{
    /// <summary>The largest building from its first brick to its last, with the others standing.</summary>
    [Scenario("base-pour")]
    public static void Pour(FrameMeter meter)
    {
        var buildings = TownBuildings.All;
        // Gives exactly one brick for each slot of the last building, so pouring everything
        // completes it.
        using var play = TownVisit.Begin(bricks: buildings[^1].Blueprint.Slots.Count, standing: buildings.Count - 1);
        meter.Measure(play, () => play.PourAll());
    }

    [Scenario("base-orbit")]
    public static void Orbit(FrameMeter meter)
    {
        using var play = TownVisit.Begin(bricks: 0, standing: TownBuildings.All.Count);
        // Tapped before measuring, so the tap itself stays out of the figures.
        play.Tap("Orbit");
        meter.Measure(play, () => play.RunSeconds(20));
    }
}
