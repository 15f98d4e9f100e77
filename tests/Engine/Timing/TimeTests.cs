/*
 * Covers what runs over time: routines, delays, awaits, tweens, physics steps, smoothed drawing
 * and the spreading of input over frames. Each test takes the single probe of a fresh scene,
 * starts waits on it, lets the playthrough run a known number of frames or seconds, and then
 * checks which callbacks wrote into the list and in what order.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Timing;

public sealed class TimeTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Of(root => root.AddChild("probe").Add(new Probe()));
    private readonly List<string> calls = [];

    /// <summary>
    /// Looks the probe up in the scene each time. Inactive ones are included, but a destroyed one
    /// is not found, so a test that destroys it has to keep its own reference.
    /// </summary>
    private static Probe Probe => Scene.Require<Probe>(includeInactive: true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, "routine begun, call, await, tween")]
    [InlineData(true, "routine begun")]
    public void Routines_stop_with_their_object_while_other_waits_go_on_until_it_is_destroyed(
        bool destroy, string expected)
    {
        var probe = Probe;
        game.RunFrames();
        probe.StartRoutine(Routine());
        probe.After(0.5f, () => calls.Add("call"));
        probe.Transform.ScaleTo(2, 0.5f).Then(() => calls.Add("tween"));
        Awaiting();

        // No frame has run since the routine was started, so "routine begun" in both expected
        // lists shows that StartRoutine runs the first step at once.
        probe.Object.SetActive(false);
        if (destroy)
        {
            probe.Object.Destroy();
        }

        game.RunSeconds(0.5f);
        Assert.Equal(expected, string.Join(", ", calls));

        IEnumerable<Wait> Routine()
        {
            calls.Add("routine begun");
            yield return Wait.NextFrame;
            calls.Add("routine resumed");
        }

        async void Awaiting()
        {
            await probe.WaitFor(0.5f);
            calls.Add("await");
        }
    }

    [Fact]
    public void A_routine_can_stop_itself_in_its_first_step()
    {
        var routine = Probe.StartRoutine(Quitter());
        game.RunFrames(2);

        Assert.False(routine.IsRunning);
        Assert.Empty(calls);

        IEnumerable<Wait> Quitter()
        {
            // Current is already set during the first step, although StartRoutine has not yet
            // returned the routine to its caller.
            Routine.Current!.Stop();
            yield return Wait.NextFrame;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time_or_a_delay_of_zero()
    {
        Clock.Scale = 0;
        Probe.Object.Add(new Probe { Stepped = _ => calls.Add("step") });
        Probe.After(0.1f, () => calls.Add("game"));
        Probe.After(0, () => calls.Add("zero"));
        Probe.AfterRealTime(0.1f, () => calls.Add("real"));
        Probe.Transform.ScaleTo(2, 0.1f).Then(() => calls.Add("game tween"));
        Probe.Transform.MoveTo(Vector3.One, 0.1f).InRealTime().Then(() => calls.Add("real tween"));

        // Ten times as long as the waits, so those missing from the list were held by the pause
        // and not merely late.
        game.RunSeconds(1);

        Assert.Equal(["zero", "real", "real tween"], calls);
    }

    [Theory]
    [InlineData(0.001f, 1)]
    [InlineData(30f, 5)]
    public void A_frame_holds_at_least_one_step_and_catches_up_only_so_far(float realSeconds, int steps)
    {
        Probe.Object.Add(new Probe { Stepped = _ => calls.Add("step") });
        for (var frame = 1; frame <= 100; frame++)
        {
            game.App.RunFrame(realSeconds);
            // The list is not cleared between frames, so the total must grow by exactly the same
            // number each time: one step for a frame of 0.001 seconds, five for one of 30 seconds.
            Assert.Equal(frame * steps, calls.Count);
        }
    }

    [Fact]
    public void What_moves_in_steps_is_drawn_moving_evenly()
    {
        var mover = Probe.Object.With(new SmoothedPose())
            .With(new Probe { Stepped = self => self.Transform.Position += Vector3.UnitZ * (9 * Clock.Delta) });
        List<float> drawn = [];
        game.FrameEnded += () =>
        {
            // The smoothed position can be read only while this is open, so it is sampled here at
            // the end of each frame, as drawing would see it.
            using var poses = SmoothedPose.ForDrawing();
            drawn.Add(mover.Transform.Position.Z);
        };

        game.RunFrames(30);

        // At 9 units a second, 0.3 a frame stands for frames of a thirtieth of a second.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(0.3f, pair.Second - pair.First, 1e-3f));
    }

    [Fact]
    public void A_new_tween_of_a_property_replaces_the_running_one_and_its_completion()
    {
        var transform = Probe.Transform;
        transform.ScaleTo(0, 0.2f).Then(() => calls.Add("shrunk"));
        transform.SpinLocalTo(new Vector3(0, 0, -765), 0.4f, Ease.Linear);
        game.RunSeconds(0.1f);
        // After a quarter of the time the turn is -191.25 degrees, which reads as 168.75 within a
        // full circle.
        Assert.Equal(360 - 765 / 4f, transform.LocalEuler.Z, 0.01f);

        // A tween of no length sets its value and completes at once. It also ends the shrinking
        // one, whose "shrunk" must never appear.
        transform.ScaleTo(3, 0).Then(() => calls.Add("set"));
        Assert.Equal(new Vector3(3), transform.LocalScale);
        game.RunSeconds(0.5f);

        Assert.Equal(["set"], calls);
        Assert.Equal(new Vector3(3), transform.LocalScale);
        // The whole turn of -765 degrees plus three full circles gives 315.
        Assert.Equal(315, transform.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void A_flick_inside_one_frame_is_dealt_out_over_the_next_frames()
    {
        Probe.Object.Add(new Probe { Framed = _ => calls.Add($"{Pointer.Phase} {Pointer.Position.X}") });
        game.App.Input.Press(new Vector2(1, 0));
        game.App.Input.Move(new Vector2(50, 0));
        game.App.Input.Release();

        game.RunFrames(4);

        // Press, move and release all arrived before the first frame, yet each gets a frame to
        // itself, so code that looks once a frame misses none. Afterwards the pointer stays where
        // it was let go.
        Assert.Equal(["Began 1", "Moved 50", "Ended 50", "None 50"], calls);
    }
}
