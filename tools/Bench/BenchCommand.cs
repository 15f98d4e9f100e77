/*
 * Runs the named scenarios one after another against a real window on a virtual display and prints
 * their costs under a shared heading. Returns null if no scenario matches.
 */
using Plowtown.Desktop.Hosting;
using Plowtown.Desktop.Window;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench;

internal static class BenchCommand
{
    public static int? Run(string[] names)
    {
        var scenarios = NamedScriptAttribute.Find<ScenarioAttribute, FrameMeter>(names);
        if (scenarios.Count == 0)
        {
            return null;
        }

        // The window needs the display and the presenter needs the window; they are disposed of in
        // reverse order.
        using var display = VirtualDisplay.ForThisProcess();
        using var window = new GlWindow("Bench");
        using var presenter = new Presenter(window);

        // The game does this on spare cores behind its boot screen.
        WarmUp.PrepareLaterScenes();
        var meter = new FrameMeter(presenter);
        Console.WriteLine($"{window.RendererName}; CPU, logic, bytes, draws and triangles are means per frame.");
        Console.WriteLine(FrameMeter.Heading);
        foreach (var (name, run) in scenarios)
        {
            // Set before the run, because the meter prints this name in front of its figures.
            meter.Scenario = name;
            run(meter);
        }

        return 0;
    }
}
