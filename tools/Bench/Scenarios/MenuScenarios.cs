/*
 * Measures menus opened from the home screen, each through the shared Measure.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench.Scenarios;

public static class MenuScenarios
{
    [Scenario("menu-daily")]
    public static void Daily(FrameMeter meter) => Measure(meter, "Daily");

    [Scenario("menu-skins")]
    public static void Skins(FrameMeter meter) => Measure(meter, "Skins");

    [Scenario("menu-wheel")]
    public static void Wheel(FrameMeter meter) => Measure(meter, "Spin", "FreeSpin");

    /// <summary>
    /// The widgets are tapped in the order given, inside the measured script, so the frames of
    /// opening count along with the ten seconds after.
    /// </summary>
    private static void Measure(FrameMeter meter, params string[] taps)
    {
        using var play = new Playthrough().OpenLevel();
        meter.Measure(play, () =>
        {
            Array.ForEach(taps, widget => play.TapWhenReady(widget));
            play.RunSeconds(10);
        });
    }
}
