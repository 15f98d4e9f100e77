using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Solid;
using static Plowtown.Content.Models.Hurdles.GateModels;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>A row of blocks from bank to bank, some of which sink into the road to let the vehicle through.</summary>
public static class Gate
{
    private const int Segments = 7;
    private const float TriggerDistance = 28;
    private const float SinkDepth = SegmentHeight + 0.9f;

    /// <summary>The segments that each animation sinks: the left, the right, the middle, and both sides.</summary>
    private static readonly int[][] Openings = [[0, 1, 2, 3], [3, 4, 5, 6], [2, 3, 4], [0, 1, 2, 4, 5, 6]];

    private static readonly Material Signal = new() { Glow = 0.7f };

    public static void Build(SceneObject root, Theme theme)
    {
        var tower = theme.Environment.Choose(DesertTower, SnowTower, FarmTower)!;
        root.AddChild("Tower").At(XOf(-1), 0).Showing(tower);
        root.AddChild("Tower").At(XOf(Segments), 0).Showing(tower);

        var segments = Enumerable.Range(0, Segments).Select(i => new Segment(root, XOf(i), theme)).ToArray();
        var animator = root.With(new Body { IsKinematic = true }).Add(new Animator(
        [
            new AnimationClip("Closed"),
            .. Openings.Select((opening, i) => Open($"Anim{i + 1}", [.. opening.Select(index => segments[index])])),
        ]));
        root.Add(new GateSegmentAnimation { animator = animator, triggerDistance = TriggerDistance });
    }

    private static float XOf(int segment) => (segment - Segments / 2) * SegmentWidth;

    private static AnimationClip Open(string name, Segment[] segments)
    {
        var clip = new AnimationClip(name, 0.8f);
        foreach (var (index, segment) in segments.Index())
        {
            var start = 0.06f * index;
            clip.Move(segment.Block, Keys((start, 0, 0, 0), (start + 0.15f, 0, 0.35f, 0), (start + 0.55f, 0, -SinkDepth, 0)))
                .Cue(start + 0.35f, segment.Dust.Play)
                .Cue(start + 0.45f, () => segment.Pointer.SetActive(true))
                .Scale(segment.Pointer, t => Ease.OutBack(Ramp(t, start + 0.45f, 1)));
        }

        return clip;
    }

    private sealed class Segment(SceneObject gate, float x, Theme theme)
    {
        public SceneObject Block { get; } = gate.AddChild("Segment").At(x, 0).Showing(GateModels.Segment).With(new BoxCollider
        {
            Center = new Vector3(0, SegmentHeight / 2 - 0.2f, 0),
            Size = new Vector3(SegmentWidth, SegmentHeight + 0.4f, SegmentDepth),
        });

        public SceneObject Pointer { get; } = gate.AddChild("Arrow").At(x, 0.3f).Inactive()
            .With(new ModelRenderer(Arrow, Signal) { CastsShadow = false });

        public ParticleEmitter Dust { get; } = Effects.Puff(gate.AddChild("Dust").At(x, 0.3f, -0.8f), theme.Layer);
    }
}
