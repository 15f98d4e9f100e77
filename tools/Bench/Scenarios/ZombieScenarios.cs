using Plowtown.Content.Templates.Road;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench.Scenarios;

public static class ZombieScenarios
{
    /// <summary>From the first zombie's rising until the last is left behind.</summary>
    [Scenario("fight")]
    public static void Fight(FrameMeter meter)
    {
        using var play = new Playthrough().OpenLevel(28);
        var end = play.DriveIntoAmbush().Z + 2 * RoadMetrics.PieceLength;
        meter.Measure(play, () => play.DriveUntil(() => play.Vehicle.Transform.Position.Z > end));
    }
}
