using System.Diagnostics;

namespace Plowtown.Desktop.Hosting;

/// <summary>Keeps frames to an even beat.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastBeat;

    /// <summary>
    /// Sleeps until the next beat and gives the seconds since the last one: exactly one period, unless the frame was
    /// late, in which case the beat starts anew rather than hurrying to catch up.
    /// </summary>
    public float WaitForBeat(int framesPerSecond)
    {
        var now = clock.Elapsed;
        var beat = lastBeat + TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (now < beat)
        {
            Thread.Sleep(beat - now);
        }
        else
        {
            beat = now;
        }

        var seconds = (float)(beat - lastBeat).TotalSeconds;
        lastBeat = beat;
        return seconds;
    }
}
