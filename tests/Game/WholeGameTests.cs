/*
 * Runs the whole game in three ways: an autoplayer finishes chosen levels, random monkeys roam,
 * and faults are planted to prove that the monkey's checks can fail. The last test matters to the
 * second, since a monkey that finds nothing means little unless its Ledger and WayHome do complain
 * when something is wrong.
 */
using Plowtown.Game.Core;
using Plowtown.Tools.Autoplay;
using Plowtown.Tools.Driving;
using Plowtown.Tools.Monkeying;

namespace Plowtown.Tests.Game;

public sealed class WholeGameTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(28)]
    [InlineData(4800)]
    public void A_good_driver_finishes_the_level(int level)
    {
        using var play = new Playthrough().OpenLevel(level);

        Assert.Equal(Outcome.Finished, Autoplayer.PlayLevel(play).Outcome);
    }

    [Fact]
    public void Monkeys_get_deep_into_the_game_and_find_no_fault()
    {
        // One coverage is shared by the five seeds, so a state counts as reached if any of them
        // gets there.
        var coverage = new Coverage();

        for (var seed = 1; seed <= 5; seed++)
        {
            Monkey.Play(seed, seconds: 300, coverage);
        }

        Assert.All(["levels finished", "pours", "ads"], state => Assert.True(coverage[state] > 0, $"{coverage}"));
    }

    [Theory]
    [InlineData("overdraft", "has -1 gems")]
    [InlineData("lost brick", "Bricks have vanished")]
    [InlineData("lost wall", "Bricks have vanished")]
    [InlineData("lost cargo", "Bricks have vanished")]
    [InlineData("lost save", "A relaunch has turned")]
    [InlineData("blocked screen", "Dead end")]
    public void The_monkey_notices_a_planted_fault(string fault, string complaint)
    {
        using var play = new Playthrough().StartLevel(1, record => record.totalBricks = new Money(50));
        TownVisit.SaveTown(standing: 0, progress: 0.5f);
        // The truck must carry bricks before the ledger is made. Otherwise raising levelNo would
        // lose no cargo and that case would find nothing.
        play.DriveUntil(() => play.Vehicle.bricksCounter > 0);
        var ledger = new Ledger(play);
        play.RunFrames();
        // Each plant changes one thing behind the ledger's back. The wall case, for instance,
        // lowers the saved building from 0.5 to 0.4 without returning bricks.
        Action plant = fault switch
        {
            "overdraft" => () => play.Record.totalGems = new Money(-1),
            "lost brick" => () => Observer.OnBrickUpdated(new Money(-1)),
            "lost wall" => () => TownVisit.SaveTown(standing: 0, progress: 0.4f),
            "lost cargo" => () => play.Record.levelNo++,
            "lost save" => () => ledger.CheckAcross(() => play.Relaunch(whileClosed: DeleteFiles)),
            _ => () => Scene.Add(new SceneObject("Fault")).AddCanvas("Top", 999).AddStretched("Cover").Blocking(),
        };

        // The ledger is checked first, then the way home. The covering canvas alters no holdings,
        // so it comes to light only when WayHome tries to get past it.
        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            plant();
            ledger.Check();
            WayHome.Follow(play);
        });

        Assert.Contains(complaint, failure.Message);

        void DeleteFiles() => Array.ForEach(Directory.GetFiles(play.DataDirectory), File.Delete);
    }
}
