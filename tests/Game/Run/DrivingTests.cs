/*
 * Drives a vehicle over short roads built by TestRoad and checks steering, banks, the brick bed,
 * the rescued column, skin changes, the speed slider and an invalid vehicle index. Each test opens
 * its own Playthrough, lets simulated time pass or drives until a condition holds, then reads the
 * live scene objects and the record. Start taps Play at once, while Open leaves the level waiting,
 * so tests that must spawn a vehicle or press Play themselves use Open.
 */
using Plowtown.Content.Templates.Road;
using Plowtown.Content.Templates.Vehicles;
using Plowtown.Game.Level.Visuals;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Tests.Game.Run;

public sealed class DrivingTests
{
    [Fact]
    public void Steering_has_a_dead_band_and_a_limit_and_holds_when_the_finger_lifts()
    {
        using var play = TestRoad.Start();
        var controls = Scene.Require<TouchControls>();

        // A drag of 3 units stays inside the dead band, so the input must be exactly 0.
        play.Drag(new(500, 640), new(503, 640));
        Assert.Equal(0, controls.horizontalInput);

        play.Drag(new(500, 640), new(608, 640));
        // The wait lies between the drag and the check, so an input that sprang back to 0 would
        // fail here. It also gives the vehicle time to turn.
        play.RunSeconds(0.8f);
        Assert.Equal(controls.sensitivity / 10, controls.horizontalInput, 0.001f);
        var heading = play.Vehicle.Transform.Forward;
        // X over Z is the tangent of the heading, so the input acts as a slope: 0.5 would mean
        // half a unit sideways for each unit ahead.
        Assert.Equal(controls.horizontalInput, heading.X / heading.Z, 0.01f);

        play.Drag(new(1000, 640), new(0, 640));
        Assert.Equal(controls.controlMinX, controls.horizontalInput);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_bank_slows_the_vehicle_without_a_stall_until_it_steers_off(int side)
    {
        using var play = TestRoad.Start(pieces: 4);
        var (vehicle, path) = (play.Vehicle, play.Vehicle.createPath);
        play.RunUntil(() => path.isGameStarted);

        // The loop ends only because Steer also moves the run forward. Checking inside it catches
        // a stall or an overshoot of the side limit anywhere along the 60 units, not just at the
        // end.
        while (vehicle.Transform.Position.Z < 60)
        {
            play.Steer(side);
            Assert.False(path.isTimerStarted);
            Assert.InRange(MathF.Abs(vehicle.Transform.Position.X), 0, StartPatchSetting.SidewaysLimit + 0.001f);
        }

        Assert.Equal(RoadMetrics.VehicleSpeed - 2, vehicle.speed);
        // The bank costs 2 units of speed and sets the flag of its own side alone: side -1 expects
        // (true, false).
        Assert.Equal((side < 0, side > 0), (path.hitLeftWall, path.hitRightWall));
        play.DriveUntil(() => vehicle.speed == RoadMetrics.VehicleSpeed, withinSeconds: 2);
        Assert.False(path.hitLeftWall || path.hitRightWall);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Digging_fills_the_bed_which_then_blinks_until_the_finish(int level, bool pointsToBase)
    {
        using var play = TestRoad.Start(pieces: 3, level: level);
        var bed = play.Vehicle.trollyStorage;
        // A bed of 17 is small enough to fill on three road pieces, with road left over for
        // digging while full.
        bed.SetCapacity(17);

        play.RunUntil(() => play.IsVisible("CapacityFull"));
        Assert.Equal((pointsToBase, false), (play.IsVisible("GoToBase"), play.IsVisible("Capacity")));
        // Each of the 17 stored bricks blinks, so the count of blinking blocks equals the
        // capacity.
        Assert.Equal(17, Scene.FindAll<BlinkingColorChanger>().Count(block => block.isBlinking));

        play.RunSeconds(1.5f);
        Assert.Equal(17, bed.GetCount());
        // Digging goes on with a full bed: the counter passes 17 while the stored count stays
        // there.
        Assert.InRange(play.Vehicle.bricksCounter, 18, 22);
        Assert.Empty(Scene.FindAll<DesertMineCube>());
        // No cube may stay active, and at most 16 may exist although at least 18 bricks were
        // counted, so the number of cube objects is bounded.
        Assert.InRange(Scene.FindAll<DesertMineCube>(includeInactive: true).Count, 1, 16);

        play.DriveToTheEnd();
        Assert.False(play.IsVisible("GoToBase"));
        Assert.DoesNotContain(Scene.FindAll<BlinkingColorChanger>(), block => block.isBlinking);
    }

    [Fact]
    public void Freed_people_are_paid_for_once_and_follow_newest_first()
    {
        using var play = TestRoad.Start(pieces: 5, people: 2, adjustRecord: record => record.coinDoubleValue = true);
        var column = Scene.Require<RescueManager>();
        // The list of piles is taken before the drive, but the sort runs when it is enumerated
        // below. The farthest pile is reached last, so its people are the newest and come first.
        var piles = Scene.FindAll<SnowBlock>().OrderByDescending(pile => pile.Transform.Position.Z);

        play.DriveToTheEnd();

        Assert.Equal(piles.SelectMany(pile => pile.peopleToRescue), column.rescuePeople);
        Assert.Equal(column.rescuePeople.Count, column.rescuePeopleCount);
        Assert.Equal(column.rescuePeople.Count, column.totalRescueCount);
        var gaps = column.rescuePeople.Select(person => person.Transform.DistanceTo(play.Vehicle.Transform)).ToList();
        // Ascending gaps mean that place 0, the newest person, is nearest to the vehicle.
        Assert.Equal(gaps.Order(), gaps);
        Assert.InRange(gaps[0], 2.5f, 6);

        play.RunSeconds(3.4f);
        // Doubled coins make each person worth 2 on top of the 5 in the record, so four people
        // would give 13.
        Assert.Equal(5 + 2 * column.rescuePeopleCount, play.Record.totalMoney.ToInt());
        Assert.Equal(
            column.rescuePeople.Select((_, place) => place % 2 == 0),
            column.rescuePeople.Select(person => person.Transform.Forward.X > 0));
    }

    [Fact]
    public void A_chosen_skin_replaces_the_vehicle_for_everything_that_watches_it()
    {
        using var play = TestRoad.Open(TestRoad.Plain, adjustRecord: record => record.vehicleDoubleCapacity = true);
        // Read before the skin changes, as the baseline for the doubled capacity below.
        var capacity = play.Vehicle.trollyStorage.storage.storageCapacity;

        play.Record.playerUpgradeIndex = 3;
        Scene.Require<PlayerSpawner>().SpawnPlayer();
        play.TapPlay();
        play.DriveToTheEnd();

        // Single also proves that the old vehicle is gone, since a second active one would fail
        // it.
        Assert.Equal(2 * capacity, Assert.Single(Scene.FindAll<CarMovement>()).trollyStorage.storage.storageCapacity);
        Assert.True(play.Vehicle.bricksCounter > 0);
    }

    [Fact]
    public void A_tuning_slider_shows_and_changes_its_value()
    {
        using var play = TestRoad.Open(TestRoad.Plain);
        Scene.Require<PlayerSpawner>().SpawnPlayer();
        var (path, panel) = (play.Vehicle.createPath, play.Widget("Hud"));
        var fill = panel.AddElement("Fill", 400, 60).Add(new Image());
        path.speedSlider = panel.AddElement("Speed", 400, 60).Add(new Slider(fill));
        path.speedText = panel.AddElement("SpeedText", 100, 60).Add(new Label(""));
        // The label is written as frames run, so one must pass before its text is read.
        play.RunFrames();
        Assert.Equal("9.0", path.speedText.Text);

        path.speedSlider.Value = 99;
        // A value of 99 comes out as 30, and both text and speed follow without another frame.
        Assert.Equal(("30.0", 30), (path.speedText.Text, play.Vehicle.speed));
    }

    [Fact]
    public void A_record_that_names_no_vehicle_is_logged_and_Play_does_nothing()
    {
        // The count is one past the last zero-based index, so it is the smallest positive index
        // that names no vehicle.
        var missing = PlayerVehicles.All.Count;
        using var play = TestRoad.Open(
            TestRoad.Table(TestRoad.Level(3, people: 1)), adjustRecord: record => record.playerUpgradeIndex = missing);

        Scene.Require<PlayPanel>().playButton.OnClick();
        play.RunSeconds(1);

        Assert.True(play.HasLogged($"Invalid player index: {missing}. Check GameManager value."));
        Assert.True(play.IsVisible("Play"));
    }
}
