/*
 * Drives a truck into obstacles that do not give way and checks what holds it, what frees it and
 * what ends the run. Tests place a rock, gate or spawner ahead on an open road, or launch a
 * ConcretePipeDrop directly, then advance the game by time or until a condition holds. IsBlocked
 * and PeopleStates read the current scene, so they show the state after the last frame that was
 * run. WithFollowers prepares a truck with a column behind it, and SteerUntil does the steering
 * around an obstacle.
 */
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Boosters;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Level.Hurdles;

public sealed class SolidHurdleTests
{
    /// <summary>
    /// One flag on the manager serves the whole road, so it tells that something blocks the shovel
    /// but not which rock does.
    /// </summary>
    private static bool IsBlocked => Scene.Require<HurdleManager>().nonBreakAbleHurdle;

    /// <summary>
    /// The distinct animation states of the column, worked out anew at each use. A single entry
    /// means that the whole column is doing the same thing.
    /// </summary>
    private static IEnumerable<string> PeopleStates =>
        Scene.Require<RescueManager>().rescuePeople.Select(person => person.animator.CurrentState).Distinct();

    [Theory]
    [InlineData("SnowRock")]
    [InlineData("SnowBlock")]
    [InlineData("SnowBoulder")]
    public void A_rock_stops_the_truck_the_digging_and_the_column_until_the_player_steers_off(string name)
    {
        using var play = WithFollowers();
        var rock = play.PutAhead(name, 12, play.Vehicle.Transform.Position.X).GetInChildren<NonBreakAbleHurdle>()!;
        play.RunUntil(() => IsBlocked);
        // The truck and the column get 0.7 seconds to come to rest, so that the readings below are
        // not taken while they are still settling.
        play.RunSeconds(0.7f);
        var (z, blocks) = (play.Vehicle.Transform.Position.Z, play.Vehicle.bricksCounter);

        play.RunSeconds(1);
        Assert.Equal(z, play.Vehicle.Transform.Position.Z, tolerance: 0.05f);
        Assert.Equal(blocks, play.Vehicle.bricksCounter);
        Assert.False(play.Vehicle.createPath.isCarMoving);
        Assert.Equal(["Idle3"], PeopleStates);

        SteerUntil(play, 0.8f, () => play.Vehicle.Transform.Position.Z > rock.Transform.Position.Z + 3, seconds: 2);
        Assert.False(IsBlocked);
        Assert.True(play.Vehicle.bricksCounter > blocks);
        Assert.True(play.Vehicle.staticSnowParticle is { Object.IsActive: true, IsPlaying: true });
        Assert.DoesNotContain("Idle3", PeopleStates);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rock_that_is_bombed_or_made_passable_lets_the_shovel_go(bool isBombed)
    {
        using var play = WithFollowers();
        var rock = play.PutAhead("SnowRock", 8, play.Vehicle.Transform.Position.X);
        play.RunUntil(() => IsBlocked);
        if (isBombed)
        {
            rock.Require<NonBreakAbleHurdle>().TriggerBombEffect(Bombs.Falling, Bombs.Blast);
        }
        else
        {
            rock.Require<Collider>().IsTrigger = true;
        }

        play.RunUntil(() => !IsBlocked, withinSeconds: 0.6f);
        // The bomb removes the rock, while the passable one stays in the scene; the shovel has to
        // be released in both cases, without any steering.
        Assert.Equal(!isBombed, rock.Exists());
        Assert.Equal(["Running"], PeopleStates);
    }

    [Fact]
    public void The_shovel_stays_blocked_while_a_second_rock_still_holds_it()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        // The rocks stand 1.2 to either side of the middle, and the shovel reaches both.
        var first = play.PutAhead("SnowRock", 8, x: -1.2f);
        play.PutAhead("SnowRock", 8, x: 1.2f);
        play.RunSeconds(1.2f);

        first.Destroy();
        // Time for a release to show, if removing the first rock wrongly caused one.
        play.RunSeconds(0.3f);
        Assert.True(IsBlocked);
    }

    [Theory]
    [InlineData(EnvironmentType.Desert)]
    [InlineData(EnvironmentType.Snow)]
    [InlineData(EnvironmentType.Farm)]
    public void Staying_at_a_rock_brings_the_drop_the_crash_and_a_retry_with_nothing_gained(EnvironmentType environment)
    {
        using var play = new Playthrough().StartOnOpenRoad(environment);
        // The truck is kept in a local because the wait after the tap on the button is for this
        // very truck to disappear.
        var (vehicle, before) = (play.Vehicle, Gains(play));
        play.PutAhead($"{environment}Rock", 8);
        play.RunUntil(() => !vehicle.createPath.isCarMoving);

        // RunUntil returns the seconds it took, so the drop has to come five seconds after the
        // truck was stopped.
        Assert.Equal(5, play.RunUntil(() => Scene.Find<ConcretePipeDrop>() is not null), tolerance: 0.07f);
        play.RunUntil(() => vehicle.createPath.isGameLost, withinSeconds: 0.4f);
        var wreckAt = vehicle.Transform.Position;
        play.RunSeconds(3);
        Assert.True(Vector3.Distance(wreckAt, vehicle.Transform.Position) < 0.2f);
        Assert.False(vehicle.staticSnowParticle.IsPlaying);

        play.Tap(Scene.Require<GameOverPanel>().backButton!.myButton.Object.Rect.ScreenPoint);
        play.RunUntil(() => !vehicle.Exists(), withinSeconds: 15);
        Assert.Equal(before, Gains(play));
    }

    [Fact]
    public void A_boulder_does_not_shelter_a_truck_that_is_wedged_against_it()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        play.Vehicle.speed = 0;
        var place = play.Vehicle.Transform.Position;
        // The box is 2 wide and centred 2.6 to the side, so its near face is 1.6 from the middle
        // of the truck. The drop is aimed 1 to the same side, between the two.
        Scene.Add(new SceneObject("Boulder").At(place.X + 2.6f, 0, place.Z))
            .Add(new BoxCollider { Size = new(2, 6, 2) });
        play.RunFrames(2);

        ConcretePipeDrop.Drop(Drops.Snow[0], place + Vector3.UnitX, Quaternion.Identity);

        play.RunUntil(() => play.Vehicle.createPath.isGameLost, withinSeconds: 0.4f);
    }

    [Fact]
    public void A_second_at_a_rock_brings_the_offer_of_a_way_out()
    {
        using var play = new Playthrough();
        play.StartLevelWith(RewardType.BombBlastBooster, isKnown: true);
        play.RunSeconds(2.2f);
        play.PutAhead("SnowRock", 6);
        play.RunUntil(() => !play.Vehicle.createPath.isCarMoving);

        Assert.Equal(1, play.RunUntil(() => play.IsVisible("BombBlastBooster/BoosterButton")), tolerance: 0.1f);
    }

    [Fact]
    public void A_truck_that_is_hit_at_full_speed_stops_there()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        // The aim leads the truck by 0.26 seconds of travel at full speed, since a drop on its
        // present position would come down behind it.
        var target = play.Vehicle.Transform.Position + Vector3.UnitZ * RoadMetrics.VehicleSpeed * 0.26f;
        ConcretePipeDrop.Drop(Drops.Snow[0], target, Rotations.Euler(15, 0, -15));
        play.RunUntil(() => play.Vehicle.createPath.isGameLost, withinSeconds: 0.4f);
        var hitAt = play.Vehicle.Transform.Position;

        play.RunSeconds(2);
        Assert.InRange(Vector3.Distance(hitAt, play.Vehicle.Transform.Position), 0, 0.2f);
    }

    [Fact]
    public void A_spawners_obstacles_land_on_their_marks_well_ahead_and_then_only_block()
    {
        using var play = new Playthrough().StartOnOpenRoad();
        var spawner = play.PutAhead("SnowDropLeft", 30, x: 0.9f);
        // The spawner's children are its marks. The second is switched off, so a single obstacle
        // is expected, and the first turns inactive when it has been used.
        var (used, skipped) = (spawner.Children[0], spawner.Children[1]);
        skipped.SetActive(false);

        play.RunUntil(() => !used.IsActive);
        var obstacle = Assert.Single(Scene.FindAll<ConcretePipeDrop>());
        play.RunUntil(() => obstacle.sandHit.IsPlaying, withinSeconds: 0.45f);
        Assert.InRange(Vector3.Distance(obstacle.Transform.Position, used.Transform.Position), 0, 1.2f);
        Assert.InRange(obstacle.Transform.DistanceTo(play.Vehicle.Transform), 12, 20);

        play.RunUntil(() => IsBlocked, withinSeconds: 2);
        SteerUntil(play, 0.8f, () => play.Vehicle.Transform.Position.Z > used.Transform.Position.Z + 3, seconds: 3);
        Assert.False(play.Vehicle.createPath.isGameLost);
        Assert.Single(Scene.FindAll<ConcretePipeDrop>());
    }

    [Theory]
    [InlineData("Anim1", 5)]
    [InlineData("Anim2", -5)]
    [InlineData("Anim3", 5)]
    [InlineData("Anim4", 0)]
    public void A_truck_that_picks_the_shut_part_of_a_gate_slides_along_it_into_the_opening(string opening, float x)
    {
        using var play = new Playthrough().StartOnOpenRoad();
        var gate = play.PutAhead(BuiltInHurdles.Alone("Gate", Theme.Snow), 30).Require<GateSegmentAnimation>();
        // With one name in the list, the gate has no choice of opening, and x can be picked to
        // meet the shut part.
        gate.animationNames = [opening];
        for (var frame = 0; frame < 150; frame++)
        {
            play.SteerTo(x);
        }

        Assert.True(IsBlocked);
        // The truck is steered back towards the middle from either side; from x = 0 it goes to the
        // positive side.
        SteerUntil(play, x > 0 ? -0.8f : 0.8f, () => play.Vehicle.Transform.Position.Z > gate.Transform.Position.Z, 3);
    }

    /// <summary>A truck that drives straight down the middle of an open road, with a column behind it.</summary>
    private static Playthrough WithFollowers()
    {
        var play = new Playthrough().StartOnOpenRoad();
        play.Vehicle.trollyStorage.SetCapacity(1000);
        // Someone must be in the column before a test goes on: with nobody there, a check that a
        // state is absent would pass without proving anything.
        play.DriveUntil(() => PeopleStates.Any());
        // The drive may have left the middle, so the truck is brought back before the steering is
        // let go.
        for (var frame = 0; frame < 45; frame++)
        {
            play.SteerTo(0);
        }

        play.Steer(0);
        play.RunSeconds(0.3f);
        return play;
    }

    /// <summary>
    /// Steers one frame at a time and tests the condition before each, so nothing runs if it
    /// already holds. The time grows by one frame length per pass, and the test fails with the
    /// truck's position once the limit is reached.
    /// </summary>
    private static void SteerUntil(Playthrough play, float steering, Func<bool> condition, float seconds)
    {
        for (var time = 0f; !condition(); time += Playthrough.FrameLength)
        {
            Assert.True(time < seconds, $"Still held at {play.Vehicle.Transform.Position}.");
            play.Steer(steering);
        }
    }

    private static (int Level, double Coins, double Bricks) Gains(Playthrough play) =>
        (play.Record.levelNo, play.Record.totalMoney.ToDouble(), play.Record.totalBricks.ToDouble());
}
