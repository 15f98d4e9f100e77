using System.Diagnostics;
using Plowtown.Desktop.Window;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Bench;

/// <summary>Draws a playthrough's frames into a real window, as fast as they come, and prints what they cost.</summary>
public sealed class FrameMeter(Presenter presenter)
{
    public const string Heading =
        "scenario          frames  work p50    p99  worst    CPU  logic  bytes  GCs  draws  triangles\n" +
        "                                ms     ms     ms     ms     ms";

    /// <summary>The first frames compile shaders and fill caches, which the game does behind its boot screen.</summary>
    private const int WarmUpFrames = 3;

    internal string Scenario { get; set; } = "";

    /// <summary>Measures every frame that <paramref name="script"/> runs.</summary>
    public void Measure(Playthrough play, Action script)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Present();
        }

        List<Frame> frames = new(capacity: 4096);
        var (started, allocated) = (0L, 0L);
        var (cpu, collections) = (Environment.CpuUsage.TotalTime, GC.CollectionCount(0));
        play.FrameStarting += Start;
        play.FrameEnded += End;
        script();
        play.FrameStarting -= Start;
        play.FrameEnded -= End;
        Print(frames, Environment.CpuUsage.TotalTime - cpu, GC.CollectionCount(0) - collections);

        void Start() => (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        void End()
        {
            var logic = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            Present();
            var (draws, triangles) = presenter.Renderer.Load;
            var work = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            frames.Add(new Frame(work, logic, GC.GetAllocatedBytesForCurrentThread() - allocated, draws, triangles));
        }
    }

    /// <summary>Prints a figure that is not a cost per frame.</summary>
    public void Note(string text) => Console.WriteLine($"{Scenario,-18}{text}");

    /// <summary>Draws the current frame and shows it.</summary>
    public void Present()
    {
        presenter.Draw();
        presenter.Show();
    }

    private void Print(List<Frame> frames, TimeSpan cpu, int collections)
    {
        double[] work = [.. frames.Select(frame => frame.Work).Order()];
        Note($"{frames.Count,6}{work[work.Length / 2],10:0.0}{work[work.Length * 99 / 100],7:0.0}{work[^1],7:0.0}"
            + $"{cpu.TotalMilliseconds / frames.Count,7:0.0}{frames.Average(frame => frame.Logic),7:0.00}"
            + $"{frames.Average(frame => frame.Bytes),7:0}{collections,5}"
            + $"{frames.Average(frame => frame.Draws),7:0}{frames.Average(frame => frame.Triangles),11:0}");
    }

    private readonly record struct Frame(double Work, double Logic, long Bytes, int Draws, int Triangles);
}
