using System.Diagnostics;
using System.Runtime.Versioning;

namespace Plowtown.Tests.Desktop.Window;

/// <summary>
/// A data folder that cannot be written, perhaps with the lock of an earlier launch in it. Root writes whatever the
/// file modes say, so for root it is a small memory disk, mounted read-only.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private readonly bool isMounted = Environment.IsPrivilegedProcess;

    public ReadOnlyFolder(bool withLock)
    {
        if (isMounted)
        {
            Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", Path);
        }

        if (withLock)
        {
            File.WriteAllBytes(System.IO.Path.Combine(Path, "game.lock"), []);
        }

        if (isMounted)
        {
            Run("mount", "-o", "remount,ro", Path);
        }
        else
        {
            File.SetUnixFileMode(Path, Readable);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("plowtown-").FullName;

    public void Dispose()
    {
        if (isMounted)
        {
            Run("umount", Path);
        }
        else
        {
            File.SetUnixFileMode(Path, Readable | UnixFileMode.UserWrite);
        }

        Directory.Delete(Path, recursive: true);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed: {complaint}");
        }
    }
}
