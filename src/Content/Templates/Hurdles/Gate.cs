using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Road;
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

        Lane[] lanes = [.. Enumerable.Range(0, Segments).Select(i => AddLane(root, XOf(i), theme))];
        var openings = Openings.Select((opening, i) => Open($"Anim{i + 1}", opening.Select(index => lanes[index])));
        root.With(new Body { IsKinematic = true }).Add(new GateSegmentAnimation
        {
            animator = root.Add(new Animator([new AnimationClip("Closed"), .. openings])),
            triggerDistance = TriggerDistance,
        });
    }

    private static float XOf(int segment) => (segment - Segments / 2) * SegmentWidth;

    private static Lane AddLane(SceneObject gate, float x, Theme theme)
    {
        var block = gate.AddChild("Segment").At(x, 0).Showing(Segment).With(new BoxCollider
        {
            Center = new Vector3(0, SegmentHeight / 2 - 0.2f, 0),
            Size = new Vector3(SegmentWidth, SegmentHeight + 0.4f, SegmentDepth),
        });

        // The outermost segments stand in the banks, where an arrow would be buried.
        var arrow = gate.AddChild("Arrow").At(x, 0.3f).Inactive().With(new ModelRenderer(Arrow, Signal)
        {
            CastsShadow = false,
            Enabled = MathF.Abs(x) < RoadMetrics.HalfWidth,
        });
        return new Lane(block, arrow, Effects.Puff(gate.AddChild("Dust").At(x, 0.3f, -0.8f), theme.Layer));
    }

    /// <summary>One after another the blocks jump, sink, and leave an arrow in their place.</summary>
    private static AnimationClip Open(string name, IEnumerable<Lane> lanes)
    {
        var clip = new AnimationClip(name, 0.8f);
        foreach (var (index, (block, arrow, dust)) in lanes.Index())
        {
            var start = 0.06f * index;
            var height = Keys((start, 0), (start + 0.15f, 0.35f), (start + 0.55f, -SinkDepth));
            clip.Move(block, t => Vector3.UnitY * height(t))
                .Cue(start + 0.35f, dust.Play)
                .Cue(start + 0.45f, () => arrow.SetActive(true))
                .Scale(arrow, t => Ease.OutBack(Ramp(t, start + 0.45f, 1)));
        }

        return clip;
    }

    private sealed record Lane(SceneObject Block, SceneObject Arrow, ParticleEmitter Dust);
}
