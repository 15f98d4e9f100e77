using System.Collections.Concurrent;
using System.Diagnostics;

namespace Plowtown.Tools.Driving;

/// <summary>The real executable as a process of its own, watched through its output and worked by xdotool.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a game that hangs takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(0.3);

    /// <summary>
    /// The published executable to start, if this variable names one; otherwise the build beside these tools runs on
    /// the installed .NET.
    /// </summary>
    public const string PublishedGameVariable = "PLOWTOWN_GAME";

    private const string TapLine = "Tap at";

    private readonly Process process;
    private readonly string? display;
    private readonly BlockingCollection<string> unread = [];

    /// <summary>When the game last logged a tap, as a <see cref="Stopwatch"/> timestamp.</summary>
    private long tapLogged;

    /// <param name="display">Where the window opens; null for a machine without a display.</param>
    /// <param name="environment">
    /// Further variables. Unless they say otherwise, sound goes to a dummy device, and the game reads no settings that
    /// the user keeps in their configuration folder.
    /// </param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        this.display = display?.Name;
        var start = Environment.GetEnvironmentVariable(PublishedGameVariable) is { Length: > 0 } published
            ? Starting(published, arguments)
            : Starting("dotnet", [Path.Combine(AppContext.BaseDirectory, "plowtown.dll"), .. arguments]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(AppContext.BaseDirectory, "no-configuration");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Receive(line.Data);
        process.BeginOutputReadLine();
    }

    /// <summary>
    /// Starts the game on a data folder, without ads, so that a click which comes early or late cannot start one.
    /// </summary>
    public static GameProcess WithoutAds(VirtualDisplay display, string dataDirectory) =>
        WithAds(display, dataDirectory, "none");

    /// <summary>Starts the game on a data folder, with ads in one of the modes of the settings.</summary>
    public static GameProcess WithAds(VirtualDisplay display, string dataDirectory, string mode = "placeholder")
    {
        var settings = Path.Combine(dataDirectory, $"ads-{mode}.json");
        File.WriteAllText(settings, $$"""{ "ads": { "mode": "{{mode}}" } }""");
        return new GameProcess(display, ["--data-dir", dataDirectory, "--settings", settings]);
    }

    /// <summary>Lifts the mouse button on a display, which a game killed while it was held leaves down.</summary>
    public static void ReleasePointer(VirtualDisplay display)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", "mouseup 1")
        {
            Environment = { ["DISPLAY"] = display.Name },
        })!;
        xdotool.WaitForExit();
    }

    /// <summary>
    /// How long after the game logged the tap of the last <see cref="ClickUntilLogged"/> it logged the awaited line.
    /// </summary>
    public TimeSpan SinceTap { get; private set; }

    /// <summary>The physical memory that the process holds, in bytes.</summary>
    public long Memory
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The most physical memory that the process has held, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>Reads on in the log up to the next line that holds the text, and returns that line.</summary>
    public string AwaitLog(string text)
    {
        while (unread.TryTake(out var line, Patience))
        {
            if (line.Contains(text))
            {
                return line;
            }
        }

        throw NotLogged(text);
    }

    /// <summary>
    /// Clicks a point again and again until the game logs the text, and returns that line. No click is sent
    /// before the last one has arrived, so that none pile up on a slow machine.
    /// </summary>
    public string ClickUntilLogged(string text, Vector2 point)
    {
        var (clock, isClickUnderWay) = (Stopwatch.StartNew(), false);
        while (clock.Elapsed < Patience && !unread.IsCompleted)
        {
            if (unread.TryTake(out var line, RetryInterval))
            {
                if (line.Contains(text))
                {
                    SinceTap = Stopwatch.GetElapsedTime(Volatile.Read(ref tapLogged));
                    return line;
                }

                isClickUnderWay &= !line.Contains(TapLine);
            }
            else if (!isClickUnderWay)
            {
                PointAt(point, "click 1");
                isClickUnderWay = true;
            }
        }

        throw NotLogged(text);
    }

    /// <summary>Moves the mouse to a point of the game's screen, in a window of the size that it opens at.</summary>
    /// <param name="then">What xdotool does there, such as "mousedown 1".</param>
    public void PointAt(Vector2 point, string then) =>
        Xdotool($"mousemove --window %1 {point.X / 2:0} {(Screen.Height - point.Y) / 2:0} {then}");

    /// <summary>Runs a chain of xdotool commands, in which "%1" is the game's window.</summary>
    public void Xdotool(string commands)
    {
        using var xdotool = Process.Start(Starting("xdotool", $"search --name ^Plowtown$ {commands}".Split(' ')))!;
        var complaint = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {commands} failed: {complaint}");
        }
    }

    /// <summary>Sends SIGTERM and gives the exit code.</summary>
    public int Quit()
    {
        process.Terminate();
        return AwaitExit().Code;
    }

    public (int Code, string Errors) AwaitExit() => process.WaitForExit(Patience)
        ? (process.ExitCode, process.StandardError.ReadToEnd())
        : throw new TimeoutException("The game did not exit.");

    /// <summary>Sends SIGKILL, which leaves the game no moment to save, and waits for it to be gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Kills the game if it is still running.</summary>
    public void Dispose()
    {
        Kill();
        process.Dispose();
        unread.Dispose();
    }

    private ProcessStartInfo Starting(string program, string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none" },
    };

    private TimeoutException NotLogged(string text) => new($"The game did not log \"{text}\"; "
        + (unread.IsCompleted ? $"it ended: {process.StandardError.ReadToEnd()}" : "it hangs."));

    private void Receive(string? line)
    {
        if (line is null)
        {
            unread.CompleteAdding();
        }
        else
        {
            if (line.Contains(TapLine))
            {
                Volatile.Write(ref tapLogged, Stopwatch.GetTimestamp());
            }

            unread.Add(line);
        }
    }
}
