/*
 * Tests EventFile on real paths in a playthrough's data directory: that it drops old events when
 * full, and that it logs a failure to write only once.
 */
using System.Text.Json.Nodes;
using Plowtown.Desktop.Services.Analytics;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Desktop.Services;

public sealed class EventFileTests
{
    [Fact]
    public void A_full_file_keeps_its_newest_whole_lines()
    {
        using var game = Playthrough.Of(_ => { });
        var path = Path.Combine(game.DataDirectory, "events");
        var file = new EventFile(path, maxBytes: 1000);

        for (var i = 1; i <= 100; i++)
        {
            file.Append($"{i}");
        }

        var kept = File.ReadLines(path).Select(line => int.Parse((string)JsonNode.Parse(line)!["event"]!)).ToList();
        // The lower bound catches trimming that throws away far more than it must.
        Assert.InRange(new FileInfo(path).Length, 400, 1000);
        // The kept numbers must run without a gap up to 100: with 8 lines left, they are 93 to
        // 100.
        Assert.Equal(Enumerable.Range(101 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once()
    {
        using var game = Playthrough.Of(_ => { });
        // The path is that of a directory, so it cannot be written as a file.
        var file = new EventFile(game.DataDirectory);

        file.Append("first");
        file.Append("second");

        Assert.Single(game.Logged, entry => entry.Message.Contains("not being kept"));
    }
}
