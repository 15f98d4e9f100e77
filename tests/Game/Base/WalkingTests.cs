/*
 * Checks how the avatar answers to a dragged finger, where the town stops it, how the camera
 * orbits, and how a scripted swipe is timed. The tests in the town start with Begin and steer
 * through the Playthrough, pressing at Finger and moving away from it, so the drag is the offset
 * from that point. The swipe test needs no town: it runs an empty scene and ticks the input
 * provider by hand.
 */
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Game.Base;
using Plowtown.Game.Base.Viewing;
using Plowtown.Game.Base.Walking.InputProviders;
using Plowtown.Tools.Driving;
using static Plowtown.Tools.Driving.TownVisit;

namespace Plowtown.Tests.Game.Base;

public sealed class WalkingTests
{
    private static readonly Vector2 Finger = new(540, 700);

    /// <summary>
    /// The speed grows with the length of the drag up to a limit: 60 pixels give 2.5, 120 give 5,
    /// and 300 still give 5. A drag of 11 pixels is too short to count and leaves the avatar idle.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 5)]
    [InlineData(-300, 0, 5)]
    [InlineData(0, -60, 2.5f)]
    [InlineData(0, 11, 0)]
    public void The_avatar_runs_the_way_of_the_drag_on_the_screen(float dx, float dy, float speed)
    {
        using var play = Begin(bricks: 0, standing: TownBuildings.All.Count);
        var (avatar, camera, drag) = (Town.freeMovementController, Camera.Main!, new Vector2(dx, dy));
        var start = avatar.Transform.Position;
        play.Press(Finger);
        play.MoveTo(Finger + drag);
        play.RunSeconds(0.7f);

        Assert.Equal(speed, avatar.Rigidbody.Velocity.Length(), 0.01f);
        Assert.Equal(
            (speed > 0 ? "Run" : "Idle", speed == 0), (avatar.Animator.CurrentState, play.IsVisible("LeaveTown")));
        Assert.True(avatar.isGrounded);
        var seen = (camera.WorldToScreen(avatar.Transform.Position) - camera.WorldToScreen(start)).AsVector2();
        // Dividing by both lengths would give the cosine of the angle between path and drag; 0.98
        // allows about 11 degrees. Multiplying instead keeps the check valid for an avatar that
        // has not moved, where both sides are zero.
        Assert.True(Vector2.Dot(seen, drag) >= 0.98f * seen.Length() * drag.Length());

        play.Release();
        play.RunFrames();
        Assert.Equal(Vector3.Zero, avatar.Rigidbody.Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_amount_of_pushing_takes_the_avatar_out_of_the_town(bool atTheFarEnd)
    {
        using var play = Begin(bricks: 1, standing: atTheFarEnd ? TownBuildings.All.Count : 0);
        Town.ReturnToWalking();
        // Without their colliders the zones cannot react to the avatar and interrupt the pushing.
        Scene.FindAll<PlayerZone>().ForEach(zone => zone.Object.Require<Collider>().Enabled = false);
        var chance = new Chance(4);
        play.Press(Finger);
        for (var leg = 0; leg < 40; leg++)
        {
            // The added 1 or -1 shifts the sideways range from -2..2 to -1..3 or -3..1, so the
            // random drags press mostly towards the end under test.
            play.MoveTo(
                Finger + new Vector2(chance.Range(-2, 2) + (atTheFarEnd ? 1 : -1), chance.Range(-2, 2)) * 200);
            play.RunSeconds(3);
            Assert.InRange(PlaceInTown.X, TownMetrics.FirstX, TownMetrics.LastX);
            Assert.InRange(PlaceInTown.Z, TownMetrics.FarFenceZ, TownMetrics.GardenZ);
            Assert.Equal(0, PlaceInTown.Y, 0.001f);
        }
    }

    [Fact]
    public void The_keys_start_and_end_an_orbit_that_keeps_the_largest_building_in_view()
    {
        using var play = Begin(bricks: 0, standing: TownBuildings.All.Count);
        var (camera, orbit) = (Camera.Main!, Scene.Require<CameraOrbit>());
        var home = camera.Transform.Position;
        play.PressKey(Key.A);
        play.PressKey(Key.B);
        play.RunUntil(() => orbit.orbiting, withinSeconds: 1.6f);
        for (var second = 0; second < 18; second++)
        {
            play.RunSeconds(1);
            // Looks at every slot of the last building once a second, because a brick may leave
            // the screen at just one angle of the orbit.
            Assert.All(Town.buildings[^1].bricks, slot => Assert.True(
                Area.WholeScreen.Contains(camera.WorldToScreen(slot.Transform.Position).AsVector2()),
                $"The brick at {slot.Transform.LocalPosition} from the building's origin leaves the screen."));
        }

        play.PressKey(Key.B);
        play.RunSeconds(1.6f);
        Assert.InRange(Vector3.Distance(home, camera.Transform.Position), 0, 0.01f);
        Assert.True(play.CanTap("Orbit"));
    }

    [Theory]
    [InlineData(InputProviderType.TestInstant, 0.1f)]
    [InlineData(InputProviderType.TestGradual, 2.3f)]
    public void A_scripted_swipe_waits_three_seconds_and_plays_once(InputProviderType type, float takesSeconds)
    {
        using var play = Playthrough.Of(_ => { });
        var provider = new InputProviderFactory().Create(type);
        List<float> heights = [];
        provider.InputReceived += position => heights.Add(position.Y);
        // The provider is not part of a scene, so it gets its time only from this subscription.
        play.FrameEnded += provider.Tick;

        play.RunSeconds(3);
        Assert.Empty(heights);
        play.RunSeconds(takesSeconds);
        Assert.Equal(30, heights.Count);
        // One more second without a new position shows that the swipe does not repeat. The 30
        // heights fall by 34 each, from 1000 down to 14.
        play.RunSeconds(1);
        Assert.Equal(Enumerable.Range(0, 30).Select(i => 1000f - 34 * i), heights);
    }
}
