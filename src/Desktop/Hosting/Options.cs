/*
 * Turns the arguments into the two paths that the launch needs, starting from the user's defaults
 * and replacing them pair by pair, so the last of a repeated option wins.
 */
using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataDirectory, string SettingsPath)
{
    public const string Usage = "Usage: plowtown [--data-dir DIR] [--settings FILE]";

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; the default would give an
    /// empty string, and so a relative path.
    /// </summary>
    private static string UserDataDirectory => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "plowtown");

    /// <exception cref="StartUpException">An argument is unknown, lacks its value or names no file.</exception>
    public static Options Parse(string[] arguments)
    {
        var options = new Options(
            UserDataDirectory, SettingsFile.Find(SettingsFile.UserConfigurationHome, SettingsFile.ShippedPath));
        // An odd count leaves a last chunk of one, which matches no pair: "--data-dir saves
        // --settings" ends in the usage message.
        foreach (var pair in arguments.Chunk(2))
        {
            options = pair switch
            {
                ["--data-dir", [not '-', ..] folder] => options with { DataDirectory = Path.GetFullPath(folder) },
                ["--settings", [not '-', ..] file] => Path.Exists(file)
                    ? options with { SettingsPath = file }
                    : throw new StartUpException($"There is no settings file {file}."),
                _ => throw new StartUpException(Usage),
            };
        }

        return options;
    }
}
