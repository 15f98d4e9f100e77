/*
 * Pins down the order in which the engine creates, enables, runs and destroys components, and how
 * objects keep their place when they get a new parent. The tests build small scenes of probes that
 * write into one shared list, run some frames, and compare the whole list, so a missing, extra or
 * misplaced callback fails. xUnit makes a new instance for each test, so the list starts empty.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_whole_before_any_callback_and_starts_in_declared_order()
    {
        var seenAtCreation = 0;
        using var game = Playthrough.Of(root =>
        {
            root.AddChild("a").Add(new Probe(calls) { Created = _ => seenAtCreation = Scene.FindAll<Probe>().Count });
            root.AddChild("off").Add(new Probe(calls) { Enabled = false });
            root.AddChild("hidden").Inactive().Add(new Probe(calls));
            root.AddChild("b").Add(new Probe(calls));
        });
        game.RunFrames(2);

        // The first probe already finds a, off and b while it is being created. A disabled
        // component counts, but one on an inactive object does not.
        Assert.Equal(3, seenAtCreation);
        Assert.Equal(4, Scene.FindAll<Probe>(includeInactive: true).Count);
        // The disabled probe is created but never enabled or given a first frame, and the one on
        // the inactive object hears nothing at all.
        Assert.Equal(["a create", "a enable", "off create", "b create", "b enable", "a first", "b first"], calls);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_at_once()
    {
        using var game = Playthrough.Of(root =>
            root.AddChild("parent").AddChild("a").Tagged("mark").Add(new Probe(calls)));
        var probe = Scene.Require<Probe>();
        // Drops the entries from the start of the scene, so that only those of the destruction are
        // compared.
        calls.Clear();

        probe.Object.Parent!.Destroy();

        Assert.False(probe.Exists());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
        Assert.Null(Scene.FindTagged("mark"));
        game.RunFrames();
        Assert.Equal(["a disable", "a destroy"], calls);
    }

    [Fact]
    public void An_object_that_destroys_itself_on_creation_hears_nothing_more()
    {
        using var game = Playthrough.Of(root =>
            root.AddChild("a").With(new Probe(calls) { Created = self => self.Object.Destroy() })
                .With(new Probe(calls)));
        game.RunFrames(2);

        // The second probe on the same object is not even created, because the first destroyed the
        // object before its turn came.
        Assert.Equal(["a create"], calls);
    }

    [Fact]
    public void A_scene_switch_waits_for_the_end_of_the_frame_and_spares_survivors()
    {
        using var game = new Playthrough(game: new GameDefinition
        {
            ProductName = "Test",
            Scenes =
            [
                new("One", root =>
                {
                    root.AddChild("kept").Add(new Probe(calls) { Created = self => self.Object.KeepAcrossScenes() });
                    root.AddChild("old").Add(new Probe(calls) { Framed = _ => Scene.Load("Two") });
                    root.AddChild("later").Add(new Probe { Framed = _ => calls.Add("later frame") });
                }),
                new("Two", root => root.AddChild("new").Add(new Probe(calls))),
            ],
        });
        Scene.Loaded += () => calls.Add("loaded");
        calls.Clear();

        game.RunFrames(2);
        // Ends the app by hand, ahead of the using, so that the quit callbacks are in the list
        // before it is compared.
        game.App.Dispose();

        // "later frame" comes after the probe that asked for the switch, so the rest of the frame
        // still ran in the old scene. At the end, quit goes in order of creation, while disable
        // and destroy run the other way round.
        Assert.Equal(
            [
                "kept first", "old first", "later frame", "old disable", "old destroy",
                "new create", "new enable", "loaded", "new first",
                "kept quit", "new quit", "new disable", "kept disable", "new destroy", "kept destroy",
            ],
            calls);
    }

    [Fact]
    public void An_exception_ends_its_own_callback_alone_and_fails_the_test()
    {
        using var game = Playthrough.Of(root =>
        {
            root.Add(new Probe { Framed = _ => throw new InvalidOperationException("broken") });
            root.Add(new Probe { Framed = _ => calls.Add("next") });
        });

        // The exception surfaces from RunFrames only after the second probe has had its turn,
        // which the next line checks.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.RunFrames()).Message);
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void Moving_an_object_under_another_keeps_its_place_in_the_world()
    {
        var parent = new SceneObject("parent").At(1, 0, 0).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject("child").At(5, 0, 0).Turned(10, 20, 30);

        child.SetParent(parent);

        // The child is 4 units along world X from the parent. The parent's turn of 90 degrees
        // makes that its own Z axis, and its scale of 2 halves the distance, which gives (0, 0,
        // 2).
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 2), child.Transform.LocalPosition), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new Vector3(10, 20, 30), child.Transform.Euler), 1e-3f);
        Assert.Equal(Vector3.One, child.Transform.WorldScale);
    }
}
