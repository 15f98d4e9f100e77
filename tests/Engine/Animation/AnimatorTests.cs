/*
 * Drives an Animator with four small clips on one object and checks the pose, state and cues after
 * set amounts of game time. The constructor builds the clips and runs the first frames, so each
 * test begins in Rest with the object at X 10.
 */
using Plowtown.Tools.Driving;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });
    private readonly SceneObject part = new SceneObject("Part").At(10, 0);
    private readonly Animator animator;
    private int cues;

    public AnimatorTests()
    {
        // Movements are offsets from the object's own place, and curves run from 0 to 1 over a
        // clip's length whatever its seconds.
        animator = Scene.Add(part).Add(new Animator(
            new AnimationClip("Rest"),
            new AnimationClip("Slide", 2) { Loops = true }.Move(part, t => Vector3.UnitX * t).Cue(0, () => cues++),
            new AnimationClip("Drop", 0.5f) { Trigger = "Go" }.Move(part, Keys((0, 0, 0, 0), (1, 0, -3, 0))),
            new AnimationClip("Pop", 0.5f) { Next = "Rest" }.Scale(part, t => 1 + t)));
        play.RunFrames();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void Asking_for_the_current_state_every_frame_lets_it_run_on()
    {
        play.FrameEnded += () => animator.Play("Slide");
        animator.Play("Slide");
        play.RunSeconds(5);

        // Five seconds are two and a half loops of two seconds, so the offset is 0.5. The cue at
        // the start fires at 0, 2 and 4 seconds.
        Assert.Equal(10.5f, part.Transform.Position.X, 0.01f);
        Assert.Equal(3, cues);
    }

    [Fact]
    public void A_one_shot_holds_its_end_until_the_object_has_been_hidden()
    {
        animator.SetTrigger("Go");
        Assert.Equal(("Drop", 0.5f), (animator.CurrentState, animator.CurrentLength));
        play.RunSeconds(2);
        Assert.Equal(new Vector3(10, -3, 0), part.Transform.Position);

        part.SetActive(false);
        part.SetActive(true);
        play.RunFrames();
        Assert.Equal(("Rest", new Vector3(10, 0, 0)), (animator.CurrentState, part.Transform.Position));
    }

    [Fact]
    public void A_one_shot_fades_into_the_state_that_follows_it()
    {
        animator.Play("Pop");
        play.RunUntil(() => animator.CurrentState == "Rest");
        play.RunFrames();
        // Pop ends at scale 2 and Rest has scale 1, so a value in between shows the fade under
        // way.
        Assert.InRange(part.Transform.LocalScale.X, 1.2f, 1.9f);

        play.RunSeconds(0.2f);
        Assert.Equal(Vector3.One, part.Transform.LocalScale);
    }

    [Fact]
    public void A_pause_and_the_animators_own_switch_both_hold_the_pose()
    {
        animator.Play("Slide", startSeconds: 1);
        animator.ApplyPose();

        animator.Enabled = false;
        play.RunSeconds(0.5f);
        (animator.Enabled, Clock.Scale) = (true, 0);
        play.RunSeconds(0.5f);

        // Starting one second into two gives 10.5. Half a second of running on would have made it
        // 10.75.
        Assert.Equal(("Slide", 10.5f), (animator.CurrentState, part.Transform.Position.X));
    }
}
