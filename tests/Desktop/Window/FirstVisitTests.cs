/*
 * Plays the real executable twice over one data folder to show that progress survives a restart. A
 * windowless rehearsal first supplies the button positions, then the first game finishes a level,
 * pours bricks and quits, and the second must start at level 2 with the same save.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Desktop.Window;

/// <summary>A new player's first minutes with the real executable. Every step waits for the log or the files.</summary>
public sealed class FirstVisitTests : IDisposable
{
    private const int StartingCoins = 5, LevelCoins = 50, BricksToPour = 20;

    private readonly string data = Directory.CreateTempSubdirectory("plowtown-").FullName;

    /// <summary>
    /// Reads the folder again at each use, so polling it sees new saves, while a local copy stays
    /// as it was.
    /// </summary>
    private SavedProgress Saved => SavedProgress.In(data);

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_new_player_finishes_a_level_pours_bricks_quits_and_finds_it_all_again()
    {
        var (play, build, hold) = FindButtons();
        using var display = new VirtualDisplay();

        using var first = GameProcess.WithoutAds(display, data);
        Assert.EndsWith("""{"level": "1"}""", PlayIn(first));

        // The first road has nothing on it that needs steering round.
        first.ClickUntilLogged("level_complete", build);
        first.AwaitLog("First frame of BuildingScene");
        first.ClickUntilLogged("building_start", hold);
        // Releases the button and presses it again without letting go, so bricks keep pouring
        // while the saved count is polled.
        first.PointAt(hold, "mouseup 1 mousedown 1");
        Assert.True(SpinWait.SpinUntil(() => Saved.BricksBuilt >= BricksToPour, GameProcess.Patience));
        first.Xdotool("mouseup 1");
        Assert.Equal(0, first.Quit());
        var left = Saved;
        Assert.Equal((2, StartingCoins + LevelCoins), (left.Level, left.Coins));
        // This must come before the second launch, which moves this log to game.previous.log and
        // starts a new one.
        AssertNoExceptionLogged();

        using var second = GameProcess.WithoutAds(display, data);
        Assert.EndsWith("""{"level": "2"}""", PlayIn(second));
        Assert.Equal(0, second.Quit());
        Assert.Equal(left, Saved);
        AssertNoExceptionLogged();
        Assert.Contains("""{"level": "1"}""", File.ReadAllText(Path.Combine(data, "game.previous.log")));

        string PlayIn(GameProcess game)
        {
            game.AwaitLog("First frame of GamePlay");
            return game.ClickUntilLogged("level_start", play);
        }
    }

    /// <summary>Goes the same way with no window, to learn where the buttons are.</summary>
    private static (Vector2 Play, Vector2 Build, Vector2 Hold) FindButtons()
    {
        // The order matters: Build shows only once the level is complete, and Hold is tapped in
        // the scene that Build leads to.
        using var rehearsal = new Playthrough().OpenLevel();
        var play = rehearsal.TapWhenReady("Play");
        rehearsal.RunUntil(() => rehearsal.IsVisible("LevelComplete"), withinSeconds: 60);
        return (play, rehearsal.TapWhenReady("LevelComplete/Build"), rehearsal.TapWhenReady("Hold"));
    }

    private void AssertNoExceptionLogged() =>
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(data, "game.log")));
}
