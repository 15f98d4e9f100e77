using System.ComponentModel;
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

    private static readonly Lazy<string?> WhyNot = new(Probe);

    private readonly bool isMounted = Environment.IsPrivilegedProcess;
    private bool hasMounted;

    public ReadOnlyFolder(bool withLock)
    {
        try
        {
            if (isMounted)
            {
                Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", Path);
                hasMounted = true;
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
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Why this machine cannot give a folder that its user cannot write, or null when it can.</summary>
    public static string? Unavailable => WhyNot.Value;

    public string Path { get; } = Directory.CreateTempSubdirectory("plowtown-").FullName;

    public void Dispose()
    {
        if (hasMounted)
        {
            Run("umount", Path);
            hasMounted = false;
        }
        else if (!isMounted)
        {
            File.SetUnixFileMode(Path, Readable | UnixFileMode.UserWrite);
        }

        Directory.Delete(Path, recursive: true);
    }

    private static string? Probe()
    {
        try
        {
            using var folder = new ReadOnlyFolder(withLock: false);
            File.WriteAllBytes(System.IO.Path.Combine(folder.Path, "probe"), []);
            return "This machine lets its user write in a folder that is made read-only.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or Win32Exception)
        {
            return $"This machine cannot make a folder read-only: {failure.Message.Split('\n')[0]}";
        }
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

/// <summary>A theory that needs a <see cref="ReadOnlyFolder"/>, skipped with the reason where there is none.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolderTheoryAttribute : TheoryAttribute
{
    public ReadOnlyFolderTheoryAttribute() => Skip = ReadOnlyFolder.Unavailable;
}
