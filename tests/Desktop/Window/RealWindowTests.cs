/*
 * Runs the real executable on a virtual display and judges it from outside, by its log, its files,
 * its error output and its exit code. Tests of normal play wait for a log line before they send
 * input or a signal, because the process runs on its own time. Tests of bad conditions start a
 * game that should give up, and hand it to AssertRefused.
 */
using System.Runtime.Versioning;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Desktop.Window;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly string data = Directory.CreateTempSubdirectory("plowtown-").FullName;

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void Every_instant_click_arrives_and_sigterm_saves_and_quits()
    {
        using var game = new GameProcess(display, ["--data-dir", data]);
        game.AwaitLog("First frame of GamePlay");

        // The clicks come with no delay between them. Window point 270, 480 is logged as 540, 960,
        // two game units to a pixel.
        game.Xdotool("mousemove --window %1 270 480 click --repeat 20 --delay 0 1");
        for (var click = 0; click < 20; click++)
        {
            game.AwaitLog("Tap at 540, 960");
        }

        var record = Path.Combine(data, "myGameData");
        // With the record gone, finding it after the exit proves that quitting wrote it.
        File.Delete(record);
        Assert.Equal(0, game.Quit());
        Assert.True(File.Exists(record));
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data, "game.log")));
    }

    [Fact]
    public void A_wide_window_is_letterboxed()
    {
        using var game = new GameProcess(display, ["--data-dir", data]);
        game.AwaitLog("First frame");

        // The game is now 270 pixels wide, with 365 on either side.
        game.Xdotool("windowmove --sync %1 0 0 windowsize --sync %1 1000 480 mousemove --window %1 375 400 click 1");

        // Pixel 375 is 10 inside the picture, and at four units a pixel that is 40. Height counts
        // from the bottom: 480 - 400 = 80 pixels, or 320 units.
        Assert.Contains("Tap at 40, 320 (", game.AwaitLog("Tap at"));
    }

    [Fact]
    public void A_game_without_a_sound_device_plays_on_and_keeps_a_second_game_out_of_its_folder()
    {
        using var first = new GameProcess(display, ["--data-dir", data], ("SDL_AUDIO_DRIVER", "none"));
        // Waiting here lets the first game get started before the second tries the same folder.
        first.AwaitLog("Playing without sound");

        using var second = new GameProcess(display, ["--data-dir", data]);

        AssertRefused(second, "Another game is already using");
        Assert.Equal(0, first.Quit());
        Assert.False(File.Exists(Path.Combine(data, "game.previous.log")), "The refused game has moved the log.");
    }

    [Theory]
    [InlineData("--fullscreen", "Usage: plowtown")]
    [InlineData("--data-dir", "Usage: plowtown")]
    [InlineData("--data-dir /dev/null/saves", "cannot be used")]
    [InlineData("--settings /no/such/file.json", "no settings file")]
    [InlineData("--settings /dev/null", "not valid JSON")]
    public void Bad_arguments_are_refused_in_one_line(string arguments, string complaint)
    {
        // The row's arguments follow a usable data folder, so a second --data-dir has to override
        // the first. Splitting at spaces means that no single argument in a row may contain one.
        using var game = new GameProcess(display, ["--data-dir", data, .. arguments.Split(' ')]);

        AssertRefused(game, complaint);
    }

    [ReadOnlyFolderTheory]
    [InlineData(true)]
    [InlineData(false)]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_cannot_be_written_is_refused_before_the_window_opens(bool hasOldLock)
    {
        using var folder = new ReadOnlyFolder(hasOldLock);
        // With no display the game would also have cause to complain about that, so getting the
        // folder's complaint shows that the folder is checked first. Being declared last, the game
        // is disposed before the folder is unmounted or deleted.
        using var game = new GameProcess(display: null, ["--data-dir", folder.Path]);

        AssertRefused(game, $"The data folder {folder.Path} cannot be written: ");
    }

    [Theory]
    [InlineData(false, "config/plowtown/settings.json")]
    [InlineData(true, "given.json")]
    public void A_malformed_file_in_the_users_configuration_folder_is_read_unless_another_is_given(
        bool giveOne, string named)
    {
        var own = Path.Combine(data, "config", "plowtown", "settings.json");
        Directory.CreateDirectory(Path.GetDirectoryName(own)!);
        // Both files are malformed in their own way, so whichever one is read gets named in the
        // refusal.
        File.WriteAllText(own, "{");
        var given = Path.Combine(data, "given.json");
        File.WriteAllText(given, "[]");
        string[] settings = giveOne ? ["--settings", given] : [];

        using var game = new GameProcess(
            display, ["--data-dir", data, .. settings], ("XDG_CONFIG_HOME", Path.Combine(data, "config")));

        AssertRefused(game, Path.Combine(data, named));
    }

    [Fact]
    public void A_machine_that_cannot_show_the_game_is_told_what_it_needs()
    {
        using var headless = new GameProcess(display: null, ["--data-dir", data]);
        AssertRefused(headless, "needs a graphical display");

        using var tooOld = new GameProcess(display, ["--data-dir", data], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertRefused(tooOld, "needs OpenGL 3.3");
    }

    /// <summary>
    /// Demands exit code 2 and exactly one line of error output. Trimming the final newline keeps
    /// it from counting as a second line, and silence fails too, since the one empty line lacks the
    /// complaint.
    /// </summary>
    private static void AssertRefused(GameProcess game, string complaint)
    {
        var (code, errors) = game.AwaitExit();
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(2, code);
    }
}
