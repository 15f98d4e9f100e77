using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench.Scenarios;

/// <summary>A busy level of each environment, from the end of the intro to the finish line.</summary>
public static class RunScenarios
{
    [Scenario("run-snow")]
    public static void Snow(FrameMeter meter) => Drive(meter, level: 28);

    [Scenario("run-desert")]
    public static void Desert(FrameMeter meter) => Drive(meter, level: 29);

    [Scenario("run-farm")]
    public static void Farm(FrameMeter meter) => Drive(meter, level: 30);

    private static void Drive(FrameMeter meter, int level)
    {
        using var play = new Playthrough().StartLevel(level);
        play.RunSeconds(2);
        meter.Measure(play, () => play.DriveToTheEnd());
    }
}
