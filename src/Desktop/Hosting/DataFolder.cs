namespace Plowtown.Desktop.Hosting;

/// <summary>The folder of the player's files, which one game at a time may use.</summary>
internal static class DataFolder
{
    /// <summary>Made and deleted at launch, to learn whether the player's files can be saved.</summary>
    private const string ProbeName = "game.probe";

    /// <summary>Makes the folder if need be and holds it until the result is disposed of or the process ends.</summary>
    /// <exception cref="StartUpException">The folder cannot be made or written, or another game holds it.</exception>
    public static IDisposable Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new StartUpException($"The data folder {path} cannot be used: {failure.Message}");
        }

        var claim = Lock(path);
        try
        {
            // The lock of an earlier launch opens on a read-only disk too, where every save would then fail.
            File.Create(Path.Combine(path, ProbeName), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return claim;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            claim.Dispose();
            throw CannotBeWritten(path, failure);
        }
    }

    private static FileStream Lock(string path)
    {
        var lockPath = Path.Combine(path, "game.lock");
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartUpException($"Another game is already using the data folder {path}.");
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw CannotBeWritten(path, failure);
        }
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static StartUpException CannotBeWritten(string path, Exception failure) =>
        new($"The data folder {path} cannot be written: {failure.Message}");
}
