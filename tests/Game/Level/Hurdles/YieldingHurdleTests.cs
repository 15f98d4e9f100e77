/*
 * Checks the hurdles that give way: they must play their part, come apart and leave nothing
 * visible. Most tests put one feature of the Snow theme ahead of the truck through PutAhead and
 * let the game run. StatesOf records the animation states during the drive, and IsSeen, asked
 * afterwards, tells whether anything is left. Handlers added to FrameEnded turn a check into one
 * that must hold on each later frame.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Hurdles.Yielding;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Level.Hurdles;

public sealed class YieldingHurdleTests
{
    [Theory]
    [InlineData(EnvironmentType.Desert)]
    [InlineData(EnvironmentType.Snow)]
    [InlineData(EnvironmentType.Farm)]
    public void Every_breakable_comes_apart_and_vanishes_without_holding_the_truck_up(EnvironmentType environment)
    {
        using var play = new Playthrough().StartOnOpenRoad(environment);
        // The hurdles stand 7 apart and take the lanes -1, 0 and 1 in turn: the fifth, with i = 4,
        // is at 36 in lane 0. ToList is needed because the query is lazy; without it nothing would
        // be placed until the final check reads the list.
        var hurdles = HurdleCatalogue.All
            .Where(hurdle => hurdle.Environment == environment && hurdle.IsBreakable)
            .Select((hurdle, i) => play.PutAhead(hurdle.Template, 8 + 7 * i, x: i % 3 - 1))
            .ToList();
        var startZ = play.Vehicle.Transform.Position.Z;
        play.FrameEnded += () => Assert.True(play.Vehicle.createPath.isCarMoving);

        play.RunSeconds(12);
        Assert.Equal(12 * RoadMetrics.VehicleSpeed, play.Vehicle.Transform.Position.Z - startZ, tolerance: 0.5f);
        Assert.All(hurdles, hurdle => Assert.False(IsSeen(hurdle), $"Something is left of {hurdle}."));
        Assert.False(Scene.Require<HurdleManager>().nonBreakAbleHurdle);
    }

    [Fact]
    public void A_skid_hurdle_is_shoved_along_whole_before_it_bursts()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        var sledge = play.PutAhead("SnowSledge", 8);
        var (start, piece) = (sledge.Transform.Position, sledge.Children[0].Require<Body>());

        // The piece is kinematic while the sledge is whole, so the end of that state marks the
        // burst.
        play.RunUntil(() => !piece.IsKinematic);
        Assert.InRange(sledge.Transform.Position.Z - start.Z, 3.5f, 5.5f);
        play.RunSeconds(0.75f);
        Assert.True(piece.Transform.Position.Y > 0, "The pieces have turned solid, and the ground holds them.");
    }

    [Theory]
    [InlineData(0.2f, "CollideLeft")]
    [InlineData(-0.2f, "CollideRight")]
    [InlineData(2, "PassLeft")]
    [InlineData(-2, "PassRight")]
    public void The_giant_greets_stamps_and_falls_by_where_it_is_hit(float x, string ending)
    {
        using var play = new Playthrough().StartOnOpenRoad();
        var giant = PutAhead(play, "GiantSnowMan", play.Vehicle.Transform.Position.X + x);
        var states = StatesOf(giant.Require<Animator>(), play);

        // Names that begin with Drop are folded into one after duplicates were removed, so a giant
        // that went through two different drops would still fail.
        Assert.Equal(["Intro", "Drop", ending], states.Select(state => state.StartsWith("Drop") ? "Drop" : state));
        Assert.False(IsSeen(giant));
    }

    [Fact]
    public void One_booth_of_three_is_shown_lands_and_flies_apart()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        var group = PutAhead(play, "Booth");
        play.RunFrames();
        var booth = Assert.Single(group.Children, child => child.IsActive);
        // The booth shown need not be in the truck's way, so it is moved sideways into it; height
        // and distance stay.
        booth.Transform.Position = booth.Transform.Position with { X = play.Vehicle.Transform.Position.X };

        Assert.Equal(["Hover", "Drop", "Explode"], StatesOf(booth.Require<Animator>(), play));
        Assert.False(IsSeen(group));
    }

    [Fact]
    public void Soft_balls_wait_for_the_truck_roll_in_from_both_sides_and_burst()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        var mover = PutAhead(play, "BothSideBalls").Require<SnowballMover>();
        play.RunSeconds(0.7f);
        Assert.Equal((-5, 5), (mover.leftBall!.Position.X, mover.rightBall!.Position.X));

        play.RunSeconds(1.6f);
        Assert.InRange(mover.leftBall.Position.X, -4, -1);
        Assert.Equal(-mover.leftBall.Position.X, mover.rightBall.Position.X, tolerance: 0.01f);

        play.FrameEnded += () => Assert.True(play.Vehicle.createPath.isCarMoving);
        play.RunSeconds(4);
        Assert.False(IsSeen(mover.Object));
    }

    [Fact]
    public void A_tractor_keeps_to_its_beat_even_when_it_is_paused_at_the_turn()
    {
        using var play = new Playthrough().OpenLevel();
        var group = PutAhead(play, "Tractor");
        var tractor = Assert.Single(group.Children, child => child.IsActive).Transform;
        var reach = group.Require<RandomTractorController>().moveDistance;
        play.RunUntil(() => tractor.Position.X >= reach);

        PauseManager.Pause();
        play.RunFrames(3);
        PauseManager.Resume();
        // Added only after the game resumes at the turn. A tractor that missed its turn would
        // drive on beyond its reach and fail here.
        play.FrameEnded += () => Assert.InRange(MathF.Abs(tractor.Position.X), 0, reach + 0.1f);
        play.RunUntil(() => tractor.Position.X <= -reach, withinSeconds: 3);
    }

    private static SceneObject PutAhead(Playthrough play, string feature, float x = 0) =>
        play.PutAhead(BuiltInHurdles.Alone(feature, Theme.Snow), 30, x);

    /// <summary>The states other than "Idle" that a hurdle goes through while the truck drives past.</summary>
    private static List<string> StatesOf(Animator animator, Playthrough play)
    {
        // Distinct keeps the order of first appearance, so Idle, Intro, Intro, Drop gives Intro,
        // Drop; a state that returns later is not listed again. The result is a copy, which the
        // handler, still attached, does not add to.
        List<string> states = [];
        play.FrameEnded += () => states.Add(animator.CurrentState);
        play.RunSeconds(5);
        return [.. states.Distinct().Where(state => state != "Idle")];
    }

    /// <summary>
    /// A model shrunk to almost nothing counts as gone even if its renderer still runs.
    /// </summary>
    private static bool IsSeen(SceneObject hurdle) => hurdle.GetAllInChildren<ModelRenderer>()
        .Exists(model => model.IsRunning && model.Transform.WorldScale.X > 0.01f);
}
