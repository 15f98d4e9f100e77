namespace Plowtown.Desktop.Hosting;

/// <summary>The folder of the player's files, which one game at a time may use.</summary>
internal static class DataFolder
{
    /// <summary>Makes the folder if need be and holds it until the result is disposed of or the process ends.</summary>
    /// <exception cref="StartUpException">The folder cannot be made or written, or another game holds it.</exception>
    public static IDisposable Claim(string path)
    {
        var lockPath = Path.Combine(path, "game.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartUpException($"Another game is already using the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartUpException($"The data folder {path} cannot be used: {failure.Message}");
        }
    }
}
