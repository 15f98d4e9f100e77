/*
 * Checks how a run ends: finishing, claiming the reward, crashing, and telling a pause from a
 * stall. Most tests use TestRoad, with no road pieces where just the ending matters, and wait for
 * the closing panel before pressing its buttons. Handlers on FrameEnded watch states that may come
 * and go between two checks. The record then shows what was paid and whether the level advanced.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Ui;
using Plowtown.Tools.Autoplay;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Run;

public sealed class RunEndTests
{
    [Fact]
    public void The_first_levels_can_be_played_through_and_are_kept()
    {
        using var play = new Playthrough().OpenLevel();

        // The elements are evaluated in order, so the second call plays the level that follows the
        // first.
        LevelResult[] results = [Autoplayer.PlayLevel(play), Autoplayer.PlayLevel(play)];
        // Relaunching before the checks means that the record has to survive a restart.
        play.Relaunch();

        Assert.All(results, result => Assert.Equal(Outcome.Finished, result.Outcome));
        // levelNo runs one behind the level being played, so two finished levels give 2.
        Assert.Equal((2, results.Sum(result => result.Blocks)), (play.Record.levelNo, play.Record.totalBricks.ToInt()));
    }

    [Theory]
    [InlineData(1, false, "Build", false)]
    [InlineData(3, false, "Next", false)]
    [InlineData(5, false, "Build", true)]
    [InlineData(6, false, "Next", false)]
    [InlineData(7, false, "Next", true)]
    [InlineData(7, true, "Next", false)]
    public void A_claim_pays_once_and_leads_on(int level, bool isAdFree, string button, bool endsInAd)
    {
        using var play = TestRoad.Start(pieces: 0, level: level, adjustRecord: record => record.adFreeFirst = isAdFree);
        play.DriveUntil(() => play.IsVisible("LevelComplete"));
        var (vehicle, sawAd) = (play.Vehicle, false);
        // The flag latches, so an ad that has gone again before the final check still counts.
        play.FrameEnded += () => sawAd |= play.IsAdShowing;

        play.TapWhenReady($"LevelComplete/{button}");
        // The button has already claimed, so this second claim and the ad reward after it must pay
        // nothing more.
        Scene.Require<LevelCompletePanel>().CollectButtonClicked();
        Observer.OnMultiplierReward();
        play.RunUntil(() => !vehicle.Exists());

        // One claim adds 50 to the 5 in the record, hence 55.
        Assert.Equal((55, level, endsInAd), (play.Record.totalMoney.ToInt(), play.Record.levelNo, sawAd));
        Assert.Equal(button == "Build" ? GameScenes.Base : GameScenes.Run, Scene.ActiveIndex);
    }

    [Fact]
    public void The_arrow_runs_to_and_fro_and_the_ad_pays_what_it_points_at()
    {
        using var play = TestRoad.Start(pieces: 0, level: 2);
        play.DriveUntil(() => play.IsVisible("LevelComplete"));

        // The arrow crosses five slots and turns at the far 100, which therefore appears once
        // before the values run back.
        foreach (var payout in (string[])["100", "150", "250", "150", "100", "150", "250"])
        {
            play.RunUntil(() => play.TextOf("Payout") == payout, withinSeconds: 0.4f);
            Assert.Equal(payout, play.TextOf("LevelComplete/Claim"));
        }

        // The arrow has just reached 250, so the ad pays 250 on top of 5.
        play.Tap("LevelComplete/Claim");
        play.WatchAd();
        play.RunUntil(() => play.Record.levelNo == 2);
        Assert.Equal(255, play.Record.totalMoney.ToInt());
    }

    [Fact]
    public void After_a_crash_the_vehicle_stands_nothing_follows_and_the_level_is_tried_again()
    {
        using var play = TestRoad.Start(pieces: 3, people: 2, level: 2);
        var vehicle = play.Vehicle;
        play.DriveUntil(() => Scene.FindAll<SnowBlock>().Exists(pile => pile.HasBurst));

        GameOverOnHit.Crash(vehicle);
        var place = vehicle.Transform.Position;
        // Checked at the end of each frame, since a stall timer that started and stopped again
        // would escape a single check afterwards.
        play.FrameEnded += () => Assert.False(vehicle.createPath.isTimerStarted);
        play.RunSeconds(7);

        Assert.Equal(0, Vector3.Distance(place, vehicle.Transform.Position), 0.01f);
        Assert.Empty(Scene.Require<RescueManager>().rescuePeople);
        play.Tap("GameOver/Retry");
        play.RunUntil(() => !vehicle.Exists() && play.IsVisible("Play"));
        // The lost run leaves levelNo at 1, so level 2 comes up again, and adds neither coins nor
        // bricks.
        Assert.Equal((1, 5, 0), (play.Record.levelNo, play.Record.totalMoney.ToInt(), play.Record.totalBricks.ToInt()));
    }

    [Theory]
    [InlineData("GameOver")]
    [InlineData("LevelComplete")]
    public void A_closing_panel_waits_for_the_panel_that_is_in_its_way(string panel)
    {
        using var play = TestRoad.Start(pieces: 0);
        var ui = UiManager.Instance;
        ui.views.Add(ui.Object.AddChild("Other").Add(new OtherPanel()));
        ui.Show<OtherPanel>(false, false);
        // LevelComplete needs no step here: with no road pieces the vehicle soon reaches the
        // finish by itself.
        if (panel == "GameOver")
        {
            GameOverOnHit.Crash(play.Vehicle);
        }

        play.RunUntil(() => play.Vehicle.IsRunOver);
        // The wait is longer than the 1.5 seconds allowed below, so the panel is held back by the
        // other one and not merely late.
        play.RunSeconds(4);
        Assert.False(play.IsVisible(panel));

        ui.GoBack();
        play.RunUntil(() => play.IsVisible(panel), withinSeconds: 1.5f);
    }

    [Fact]
    public void A_pause_is_no_stall_but_standing_still_is()
    {
        using var play = TestRoad.Start();
        var path = play.Vehicle.createPath;
        play.RunUntil(() => path.isGameStarted);
        var hasStalled = false;
        play.FrameEnded += () => hasStalled |= path.isTimerStarted;

        PauseManager.Pause();
        play.RunSeconds(1);
        PauseManager.Resume();
        // Time after the resume is watched too, in case the pause is counted as standing still
        // once the game moves again.
        play.RunSeconds(0.5f);
        Assert.False(hasStalled);

        // This speed is low enough to count as standing still, and the timer must start within two
        // frames.
        play.Vehicle.speed = 2.9f;
        play.RunFrames(2);
        Assert.True(hasStalled);
    }

    private sealed class OtherPanel : View;
}
