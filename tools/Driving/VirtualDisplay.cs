using System.Diagnostics;
using SDL;

namespace Plowtown.Tools.Driving;

/// <summary>An X display of its own that nobody sees.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free display number and prints it once it is ready. It ends 10 s after its last client.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1080x24 -terminate 10")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + (server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Starts a display on which this process's own windows open.</summary>
    public static VirtualDisplay ForThisProcess()
    {
        var display = new VirtualDisplay();
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        return display;
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }
}
