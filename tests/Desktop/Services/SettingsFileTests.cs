/*
 * Checks how settings.json is found, read and refused, using real files on disk. Each test writes
 * JSON to a temporary path, calls SettingsFile.Load and compares the result with a Settings built
 * in code, or examines the message of the SettingsException. The lookup test builds its own folder
 * tree, lets SettingsFile.Find choose a path and passes that to Load.
 */
using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Tests.Desktop.Services;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// GetTempFileName creates the file, empty, so a test that needs a missing one must use another
    /// path.
    /// </summary>
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_shipped_file_and_a_missing_one_both_give_the_defaults()
    {
        Assert.True(File.Exists(SettingsFile.ShippedPath));
        Assert.Equal(new Settings(), SettingsFile.Load(SettingsFile.ShippedPath));
        Assert.Equal(new Settings(), SettingsFile.Load(path + ".absent"));
    }

    [Fact]
    public void Keys_that_are_left_out_keep_their_defaults()
    {
        File.WriteAllText(path, """{"ads": {"mode": "failing"}}""");

        Assert.Equal(new Settings { Ads = new() { Mode = AdMode.Failing } }, SettingsFile.Load(path));
    }

    [Theory]
    [InlineData(true, true, AdMode.Failing)]
    [InlineData(true, false, AdMode.Failing)]
    [InlineData(false, true, AdMode.None)]
    [InlineData(false, false, AdMode.Placeholder)]
    public void The_users_own_file_comes_before_the_shipped_one(bool own, bool shipped, AdMode expected)
    {
        var folder = Directory.CreateTempSubdirectory("plowtown-").FullName;
        try
        {
            var configurationHome = Path.Combine(folder, "config");
            var ownPath = Path.Combine(configurationHome, "plowtown", "settings.json");
            var shippedPath = Path.Combine(folder, "game", "settings.json");
            // The two files carry different modes, so the mode that Load returns shows which file
            // was read. With neither written, Find still answers the shipped path, and loading
            // that absent file gives the default, Placeholder.
            Write(own, ownPath, AdMode.Failing);
            Write(shipped, shippedPath, AdMode.None);

            var found = SettingsFile.Find(configurationHome, shippedPath);

            Assert.Equal(own ? ownPath : shippedPath, found);
            Assert.Equal(expected, SettingsFile.Load(found).Ads.Mode);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void Write(bool wanted, string file, AdMode mode)
        {
            if (wanted)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                // Three dollar signs make three braces the mark of an inserted value, so the
                // JSON's own closing pair stays literal.
                File.WriteAllText(file, $$$"""{"ads": {"mode": "{{{mode.ToString().ToLowerInvariant()}}}"}}""");
            }
        }
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "line 1")]
    [InlineData("{\n  \"metricsKey\": secret\n}", "line 2, column 17")]
    [InlineData("""{"ads": {"mode": "secret"}}""", "ads.mode")]
    [InlineData("""{"ads": {"mood": "secret"}}""", "ads.mood")]
    [InlineData("""{"ads": null}""", "ads")]
    [InlineData("""{"ads": {"revenue": -1}}""", "ads.revenue")]
    [InlineData("""{"remoteConfig": {"timeoutSeconds": 0}}""", "remoteConfig.timeoutSeconds")]
    [InlineData("""{"links": {"storePage": "file:///secret"}}""", "links.storePage")]
    [InlineData("""{"remoteConfig": {"address": "secret"}}""", "remoteConfig.address")]
    public void A_bad_file_is_named_with_the_place_but_not_the_value(string contents, string place)
    {
        File.WriteAllText(path, contents);

        var message = Assert.Throws<SettingsException>(() => SettingsFile.Load(path)).Message;

        Assert.StartsWith(path, message);
        Assert.Contains(place, message);
        Assert.DoesNotContain("secret", message);
    }
}
