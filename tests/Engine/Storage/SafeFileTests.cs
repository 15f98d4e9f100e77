/*
 * Checks how SafeFile treats the disk: it leaves a file alone when the bytes are the same, and it
 * survives a full disk by keeping the failed bytes and trying again. A playthrough supplies the
 * data directory and the log for each test. The full disk is a symbolic link to /dev/full, so that
 * test needs Linux.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Storage;

public sealed class SafeFileTests : IDisposable
{
    /// <summary>
    /// A time no real write could leave behind, so a file that still has it was not written.
    /// </summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Playthrough play = Playthrough.Of(_ => { });

    public void Dispose() => play.Dispose();

    [Fact]
    public void Bytes_already_on_disk_are_not_written_again()
    {
        var file = FileNamed("cache");
        file.Write("same"u8);
        Assert.True(file.Exists);
        File.SetLastWriteTimeUtc(PathOf("cache"), LongAgo);

        file.Write("same"u8);
        Assert.True(file.Exists);
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(PathOf("cache")));

        file.Write("other"u8);
        Assert.True(file.Exists);
        Assert.NotEqual(LongAgo, File.GetLastWriteTimeUtc(PathOf("cache")));
    }

    [Fact]
    public void A_full_disk_leaves_no_temporary_file_is_reported_once_and_is_written_over_once_there_is_room()
    {
        var (record, other) = (FileNamed("record"), FileNamed("other"));
        FillUp("record");
        record.Write("first"u8);
        // Looks at the directory too, and not only at Exists, so a half-written temporary file
        // cannot go unnoticed.
        Assert.True(record.Exists is false && !File.Exists(PathOf("record.tmp")));
        Assert.Equal(SaveHealth.DiskFull, SaveHealth.Problem);

        // Another file still gets its copy, and the failed one is tried again first, and fails again.
        FillUp("record");
        other.Write("second"u8);
        Assert.True(other.Exists && File.Exists(PathOf("other")) && File.Exists(PathOf("other.copy")));
        Assert.False(File.Exists(PathOf("record")) || File.Exists(PathOf("record.tmp")));
        Assert.Equal(SaveHealth.DiskFull, SaveHealth.Problem);
        // The record has failed twice by now, but only one message may be in the log.
        Assert.Single(play.Logged, entry => entry.Message.Contains("Could not write record"));

        // No link is in the way this time, so the bytes kept since the first failed write reach
        // the disk.
        SafeFile.RetryFailed();
        Assert.Equal("first", record.Read(bytes => System.Text.Encoding.UTF8.GetString(bytes.Span)));
        Assert.Null(SaveHealth.Problem);
        Assert.True(play.HasLogged("record is saved again"));
    }

    private SafeFile FileNamed(string name) => new(play.DataDirectory, name);

    private string PathOf(string name) => Path.Combine(play.DataDirectory, name);

    /// <summary>Sends the next write of the file to a device that is always full; the write removes the link.</summary>
    private void FillUp(string name) => File.CreateSymbolicLink(PathOf(name + ".tmp"), "/dev/full");
}
