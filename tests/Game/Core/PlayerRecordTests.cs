/*
 * Checks that the player's record and preferences survive damaged files, newer formats, impossible
 * values and failed writes. Each test changes the state, calls Relaunch, and reads what the new
 * start has loaded; the action given to Relaunch runs while the game is closed, which is the time
 * to tamper with its files. PathOf goes through SettledDataDirectory, so that pending writes are
 * finished before a file is looked at.
 */
using Plowtown.Content.Scenes;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Core;

public sealed class PlayerRecordTests : IDisposable
{
    private const string RecordFile = GameManager.RecordFile;

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so every test has its
    /// own game and Dispose ends it.
    /// </summary>
    private readonly Playthrough game = Playthrough.Of(LastingManagers.AddTo);

    /// <summary>
    /// Looked up on each use, because a relaunch puts a new manager with newly loaded data in
    /// place.
    /// </summary>
    private static GameData Record => GameManager.Instance.gameData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(RecordFile, "cut")]
    [InlineData(RecordFile, "empty")]
    [InlineData(RecordFile, "noise")]
    [InlineData(RecordFile, "one bit")]
    [InlineData(Preferences.FileName, "cut")]
    [InlineData(Preferences.FileName, "empty")]
    [InlineData(Preferences.FileName, "noise")]
    public void A_damaged_file_is_set_aside_and_costs_nothing(string file, string damage)
    {
        // A fresh record starts with 5 money and 20 gems, so adding 1229 gives the 1234 expected
        // below.
        Observer.OnMoneyUpdated(new Money(1229));
        Preferences.SetInt("Count", 3);
        Preferences.SetFloat("Length", 1.5f);

        game.Relaunch(() => Damage(file, damage));

        Assert.Equal((1234, 20), (Record.totalMoney.ToInt(), Record.totalGems.ToInt()));
        Assert.Equal((3, 1.5f), (Preferences.GetInt("Count"), Preferences.GetFloat("Length")));
        Assert.True(game.HasLogged($"{file} is damaged"));
        Assert.True(File.Exists(PathOf(file + ".damaged-1")));
    }

    [Fact]
    public void A_record_of_a_newer_format_is_set_aside_unchanged_and_the_copy_is_used()
    {
        Record.levelNo = 7;
        byte[] newer = [];

        game.Relaunch(() =>
        {
            var bytes = RecordFormat.Write(new GameData { levelNo = 9 }).ToArray();
            bytes[0] = RecordFormat.Number + 1;
            var file = new SafeFile(game.DataDirectory, RecordFile);
            // Without keepCopy the older copy with level 7 stays beside the new file, and the game
            // has to fall back to it rather than to level 9.
            file.Write(bytes, keepCopy: false);
            Assert.True(file.Exists);
            newer = File.ReadAllBytes(PathOf(RecordFile));
        });
        // Another save and start must neither touch the file that was set aside nor set aside a
        // second one.
        GameManager.Instance.SaveData();
        game.Relaunch();

        Assert.Equal(7, Record.levelNo);
        Assert.True(game.HasLogged($"{RecordFile} was written by a newer version of the game and is kept, unchanged, " +
            $"as {RecordFile}.damaged-1."));
        Assert.False(game.HasLogged($"{RecordFile} is damaged"));
        Assert.Equal(newer, File.ReadAllBytes(PathOf(RecordFile + ".damaged-1")));
        Assert.False(File.Exists(PathOf(RecordFile + ".damaged-2")));
    }

    [Fact]
    public void Losing_all_preferences_is_not_a_first_launch()
    {
        Record.levelNo = 7;

        // The pattern also catches the copies of the preferences, so nothing can be restored from
        // them.
        game.Relaunch(() =>
            Array.ForEach(Directory.GetFiles(game.DataDirectory, Preferences.FileName + "*"), File.Delete));

        Assert.Equal(7, Record.levelNo);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(null)]
    public void A_record_with_an_impossible_amount_gives_way_to_a_fresh_one(double? gems)
    {
        Record.levelNo = 7;
        Record.totalGems = gems is { } amount ? new Money(amount) : null!;

        game.Relaunch();

        // The values of a fresh record: level 7 is lost along with the impossible amount, since
        // the record is taken or refused as a whole.
        Assert.Equal((0, 5, 20), (Record.levelNo, Record.totalMoney.ToInt(), Record.totalGems.ToInt()));
        Assert.True(File.Exists(PathOf(RecordFile + ".damaged-1")));
    }

    [Fact]
    public void Bricks_are_saved_at_once_and_a_failed_write_leaves_the_old_file_whole()
    {
        Observer.OnBrickUpdated(new Money(12));
        Assert.Equal(12, SavedProgress.In(game.DataDirectory).BricksHeld);
        // A directory under the name of the temporary file makes the next write fail. In memory 12
        // less 20 stops at 0, but the file keeps its 12, and that is what the relaunch finds.
        Directory.CreateDirectory(PathOf(RecordFile + ".tmp"));

        Observer.OnBrickUpdated(new Money(-20));
        Assert.Equal(0, Record.totalBricks.ToInt());
        game.Relaunch();

        Assert.True(game.HasLogged($"Could not write {RecordFile}"));
        Assert.Equal(12, Record.totalBricks.ToInt());
    }

    [Fact]
    public void A_look_into_the_data_folder_finds_the_last_save_whole()
    {
        // Still being written when the frame that saves it ends.
        var large = new string('x', 16 << 20);
        Preferences.SetString("Large", large);
        game.RunFrames();

        Assert.DoesNotContain(".tmp", string.Concat(Directory.GetFiles(game.SettledDataDirectory())));
        Assert.True(new FileInfo(PathOf(Preferences.FileName)).Length > large.Length);
    }

    private string PathOf(string file) => Path.Combine(game.SettledDataDirectory(), file);

    private void Damage(string file, string damage)
    {
        var bytes = File.ReadAllBytes(PathOf(file));
        // The seeded Random gives the same noise on every run. "one bit" flips the lowest bit of
        // byte 50 and keeps the length, so only a check of the content can notice it; "empty"
        // falls to the last case.
        File.WriteAllBytes(PathOf(file), damage switch
        {
            "cut" => bytes[..(bytes.Length / 2)],
            "noise" => new Random(1).GetItems(bytes, bytes.Length),
            "one bit" => [.. bytes[..50], (byte)(bytes[50] ^ 1), .. bytes[51..]],
            _ => [],
        });
    }
}
