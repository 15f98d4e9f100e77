/*
 * Plays one level with the same seed in a separate dotnet process and in this one, and looks for
 * this run's result in the other's printed output, so that state kept within a process cannot hide
 * a difference.
 */
using System.Diagnostics;
using Plowtown.Tools.Autoplay;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine;

public sealed class DeterminismTests
{
    [Fact]
    public async Task The_same_seed_plays_the_same_level_in_another_process()
    {
        const int Level = 12, Seed = 7;
        string[] arguments = [typeof(Autoplayer).Assembly.Location, "autoplay", $"{Level}", $"{Level}", "--seed",
            $"{Seed}"];
        using var other = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var printed = await other.StandardOutput.ReadToEndAsync();

        using var play = new Playthrough(Seed).OpenLevel(Level);
        Assert.Contains(Autoplayer.PlayLevel(play).ToString(), printed);
    }
}
