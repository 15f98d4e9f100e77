using System.Text;

namespace Plowtown.Desktop.Hosting;

/// <summary>
/// Writes one launch's log lines to standard output and to <c>game.log</c>, from any thread. The launch before keeps
/// its log as <c>game.previous.log</c>, so that the log of a crash outlives the relaunch that follows it.
/// </summary>
internal sealed class GameLog : IDisposable
{
    /// <summary>In bytes. It keeps a fault that is logged every frame from filling the disk.</summary>
    private const long LargestFile = 8 << 20;

    private readonly Lock gate = new();
    private FileStream? file;

    public GameLog(string dataDirectory) => TryOnFile(() =>
    {
        var path = Path.Combine(dataDirectory, "game.log");
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(dataDirectory, "game.previous.log"), overwrite: true);
        }

        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    });

    public void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.Message}{Environment.NewLine}";
        lock (gate)
        {
            Console.Write(line);
            if (file is { Position: < LargestFile })
            {
                TryOnFile(() => file.Write(Encoding.UTF8.GetBytes(line)));
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void TryOnFile(Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine($"game.log cannot be written: {failure.Message}");
            Dispose();
        }
    }
}
