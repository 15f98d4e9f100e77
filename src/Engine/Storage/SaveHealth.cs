namespace Plowtown.Engine.Storage;

/// <summary>
/// Whether the player's files reach the disk. A file that fails is logged once, with its reason, and again once it
/// is saved; the game shows <see cref="Problem"/> while any file is failing. Used on the game's thread only.
/// </summary>
public static class SaveHealth
{
    public const string DiskFull = "the disk is full";
    public const string FolderReadOnly = "the data folder cannot be written";
    public const string DiskFault = "the disk reports an error";

    // The error numbers that Linux and its kin give for a full disk, a full quota and a read-only file system.
    private const int NoSpace = 28, QuotaExceeded = 122, ReadOnlyFileSystem = 30;

    /// <summary>The failing files by name, each with its reason.</summary>
    private static readonly Dictionary<string, string> Failing = [];

    static SaveHealth() => App.ResetAfterEachLaunch(Failing.Clear);

    /// <summary>Why progress cannot be saved now, such as <see cref="DiskFull"/>; null while saves succeed.</summary>
    public static string? Problem => Failing.Count == 0 ? null : Failing.Values.First();

    /// <summary>Takes note of how an operation on a file ended; a null failure is a success.</summary>
    internal static void Note(string file, string verb, Exception? failure)
    {
        if (failure is null)
        {
            if (Failing.Remove(file))
            {
                Log.Info($"{file} is saved again.");
            }
        }
        else if (Failing.TryAdd(file, ReasonFor(failure)))
        {
            Log.Error($"Could not {verb} {file}, so progress is not being saved: {Failing[file]} ({failure.Message}).");
        }
    }

    internal static string ReasonFor(Exception failure) => (failure, failure.HResult & 0xFFFF) switch
    {
        (UnauthorizedAccessException, _) or (_, ReadOnlyFileSystem) => FolderReadOnly,
        (_, NoSpace or QuotaExceeded) => DiskFull,
        _ => DiskFault,
    };
}
