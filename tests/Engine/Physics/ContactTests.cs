/*
 * Checks which contact events reach each side when the stage's car meets a box, and what the
 * contact does to its motion. Boxes stand in the lane at Z 6 and log enter and leave as triggers,
 * or hit and part as walls. A test runs time, changes something if need be, and compares the log
 * in order.
 */
namespace Plowtown.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly PhysicsStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_trigger_reports_one_pass_and_slows_nothing()
    {
        var zone = stage.AddBox(z: 6, isTrigger: true);
        var body = stage.Car.Object.Add(new PhysicsStage.ContactLog(zone.Object.Require<Collider>()));
        stage.Game.RunSeconds(2);

        Assert.Equal(["enter", "leave"], zone.Events);
        Assert.InRange(zone.Stays, 12, 14);
        // The car's log holds two of each event where the zone's holds one, and both counts are
        // fixed here.
        Assert.Equal(["enter", "enter", "leave", "leave"], body.Events);
        Assert.Equal(2 * PhysicsStage.Speed, stage.Car.Transform.Position.Z, 0.2f);
    }

    [Fact]
    public void A_wall_holds_the_vehicle_in_one_steady_contact_until_it_is_steered_off()
    {
        var wall = stage.AddBox(z: 6);
        stage.Game.RunSeconds(2);
        // A single hit after two seconds of pushing shows that the contact is not broken and made
        // anew.
        Assert.Equal(["hit"], wall.Events);
        Assert.InRange(stage.Car.Velocity.Length(), 0, 1);
        Assert.Equal(2.75f, stage.Car.Transform.Position.Z, 0.1f);

        // The driver keeps pushing, so steering alone must slide the car along the wall and past
        // its end.
        stage.Driver.Steering = 0.6f;
        stage.Game.RunSeconds(2);
        Assert.Equal("part", wall.Events[^1]);
        Assert.True(stage.Car.Transform.Position.Z > 10);
        Assert.InRange(stage.Car.Transform.Position.X, 5, 5.2f);
    }

    [Theory]
    [InlineData("disabled", "hit part")]
    [InlineData("hidden", "hit part")]
    [InlineData("destroyed", "hit part")]
    [InlineData("lifted", "hit part")]
    [InlineData("trigger", "hit part enter leave")]
    public void A_wall_that_gives_way_ends_its_contact_and_lets_the_vehicle_by(string how, string events)
    {
        var wall = stage.AddBox(z: 6);
        var collider = wall.Object.Require<Collider>();
        stage.Game.RunSeconds(1);
        // Each way removes the obstacle while the car is pressing on it. The last keeps the
        // collider but makes it a trigger, so the car then enters and leaves the same box, which
        // adds two events.
        Action giveWay = how switch
        {
            "disabled" => () => collider.Enabled = false,
            "hidden" => () => wall.Object.SetActive(false),
            "destroyed" => wall.Object.Destroy,
            "lifted" => () => wall.Transform.MoveTo(new Vector3(0, 6, 6), 0.5f),
            _ => () => collider.IsTrigger = true,
        };
        giveWay();
        stage.Game.RunSeconds(1.5f);

        Assert.Equal(events, string.Join(' ', wall.Events));
        Assert.True(stage.Car.Transform.Position.Z > 12);
    }

    [Fact]
    public void A_callback_may_destroy_and_spawn_colliders()
    {
        var (first, second) = (stage.AddBox(z: 6, isTrigger: true), stage.AddBox(z: 6, isTrigger: true));
        PhysicsStage.ContactLog? spawned = null;
        // Runs in the middle of contact reporting. Both zones share one place, so the second is
        // destroyed before it hears of the car, while the first still gets its leave and the new
        // zone reports a full pass.
        first.WhenTouched = () =>
        {
            first.Object.Destroy();
            second.Object.Destroy();
            spawned = stage.AddBox(z: 6, isTrigger: true);
        };
        stage.Game.RunSeconds(2);

        Assert.Equal(["enter", "leave"], first.Events);
        Assert.Empty(second.Events);
        Assert.Equal(["enter", "leave"], spawned!.Events);
    }

    [Fact]
    public void Unloading_the_scene_ends_contacts_silently()
    {
        var wall = stage.AddBox(z: 6);
        stage.Game.RunSeconds(1);
        // Loading takes the wall away while it is being touched, yet no part may be logged, unlike
        // when the wall alone is destroyed.
        Scene.Load(0);
        stage.Game.RunFrames(3);

        Assert.Equal(["hit"], wall.Events);
    }
}
