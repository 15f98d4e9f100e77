/*
 * Turns the arguments, a folder and then shot names, into PNG files. Shots are looked up by their
 * ShotAttribute and run one after another against a single Photographer, in a window on a virtual
 * display. Null means the arguments held no folder; otherwise the result is an exit code.
 */
using Plowtown.Desktop.Window;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery;

internal static class GalleryCommand
{
    public static int? Run(string[] arguments)
    {
        if (arguments is not [var folder, .. var names])
        {
            return null;
        }

        var shots = NamedScriptAttribute.Find<ShotAttribute, Photographer>(names);
        if (shots.Count == 0)
        {
            var all = NamedScriptAttribute.Find<ShotAttribute, Photographer>([]).Select(shot => shot.Name);
            Console.Error.WriteLine($"No such shot. There are: {string.Join(' ', all)}");
            return 1;
        }

        Directory.CreateDirectory(folder);
        // Must precede the window, as it sets the DISPLAY on which that opens. Disposal runs in
        // reverse.
        using var display = VirtualDisplay.ForThisProcess();
        using var window = new GlWindow("Gallery");
        using var photographer = new Photographer(window.Gl);
        var failures = 0;
        foreach (var (name, shoot) in shots)
        {
            try
            {
                photographer.FileStem = Path.Combine(folder, name);
                shoot(photographer);
            }
            catch (Exception exception)
            {
                // One failing shot leaves the others to run, but makes the exit code 1.
                Console.Error.WriteLine($"{name} failed: {exception}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
