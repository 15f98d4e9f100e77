/*
 * Measures the home screen, whole drives through three chosen levels and the time after a finish.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench.Scenarios;

public static class RunScenarios
{
    [Scenario("home")]
    public static void Home(FrameMeter meter)
    {
        using var play = new Playthrough().OpenLevel();
        meter.Measure(play, () => play.RunSeconds(5));
    }

    [Scenario("run-snow")]
    public static void Snow(FrameMeter meter) => Drive(meter, level: 13);

    [Scenario("run-desert")]
    public static void Desert(FrameMeter meter) => Drive(meter, level: 14);

    [Scenario("run-farm")]
    public static void Farm(FrameMeter meter) => Drive(meter, level: 15);

    [Scenario("finish")]
    public static void Finish(FrameMeter meter)
    {
        using var play = new Playthrough().StartLevel();
        // Driven before measuring, so only the seven seconds after the end are counted.
        play.DriveToTheEnd();
        meter.Measure(play, () => play.RunSeconds(7));
    }

    /// <summary>
    /// Starting the level is left out of the figures; the drive is measured from there to its end.
    /// </summary>
    private static void Drive(FrameMeter meter, int level)
    {
        using var play = new Playthrough().StartLevel(level);
        meter.Measure(play, () => play.DriveToTheEnd());
    }
}
