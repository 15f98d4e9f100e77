using Plowtown.Content.Models.Road;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level.Surface;
using static Plowtown.Content.Templates.Road.RoadMetrics;

namespace Plowtown.Content.Templates.Road;

/// <summary>What is seen of one piece's length of the world: road, layer, land and scenery.</summary>
public sealed class Stretch
{
    /// <summary>A little more than half the shovel's width, since the dent's rim is pressed only lightly.</summary>
    public const float GrooveRadius = 1.95f;

    private const float GrooveDepth = 0.72f;

    // Distances from the camera. The ground goes over the horizon at about 105.
    private const float SceneryRange = 116;
    private const float WoodRange = 100;
    private const float UndergrowthRange = 60;
    private const float ShadowRange = 52;

    private const float RotorSeconds = 9;

    private static readonly Material Matt = new() { Gloss = 0 };
    private static readonly Material Foliage = new() { Gloss = 0.05f };

    private readonly RoadModels models;
    private readonly LayerModel layer;

    /// <param name="layout">Any number from 0 up; neighbouring ones give different scenery.</param>
    public Stretch(SceneObject piece, Theme theme, float z, int layout, Cover cover = Cover.Full)
    {
        models = RoadModels.Of(theme);
        layer = models.Layer(cover);
        Root = piece.AddChild("Stretch").At(0, 0, z);
        Road = Flat(Root, "Road", models.Road);
        Layer = Flat(Root, "Layer", layer.Untouched);
        Root.Add(new SceneryRenderer(models.Land, Matt) { Range = SceneryRange + PieceLength });

        // Shading a road that lies wholly under its layer would be wasted.
        Road.Require<ModelRenderer>().Enabled = cover != Cover.Full;

        // Even verges have their landmark early and odd ones late, so that the two sides alternate.
        var (even, odd) = (2 * layout, 2 * layout + 3);
        var swapsSides = layout / 4 % 2 == 1;
        AddSide(Root.AddChild("Left").Scaled(-1, 1, 1), swapsSides ? odd : even);
        AddSide(Root.AddChild("Right"), swapsSides ? even : odd);
    }

    public SceneObject Root { get; }

    public SceneObject Road { get; }

    public SceneObject Layer { get; }

    /// <summary>Presses the layer down. Only a stretch that is asked for it gets one.</summary>
    public RoadDeformation Deformation => field ??= Layer.Add(new RoadDeformation
    {
        shape = layer.Editable,
        surface = Layer.Require<ModelRenderer>(),
        road = Road.Require<ModelRenderer>(),
        deformationRadius = GrooveRadius,
        deformationDepth = GrooveDepth,
        p = 4,
    });

    /// <summary>The places that a shovel passes in its physics steps, given its x for each z.</summary>
    public static Vector3[] ShovelPath(float fromZ, float toZ, Func<float, float> xAt)
    {
        const float Step = VehicleSpeed * Clock.StepLength;
        var steps = Enumerable.Range(0, Math.Max((int)((toZ - fromZ) / Step), 0));
        return [.. steps.Select(i => fromZ + i * Step).Select(z => new Vector3(xAt(z), 0, z))];
    }

    /// <summary>Grows a wood over the road itself.</summary>
    public void Overgrow() => Flat(Root, "Wood", models.Wood).At(-RoadModels.WoodCentreX, 0);

    /// <summary>Marks of the tyres and clods of the layer, ready to follow a vehicle.</summary>
    public GrooveTrail AddTrail(SceneObject parent, int length) => parent.Add(new GrooveTrail
    {
        treads = parent.Add(new GroundMarks(models.Tread, Matt, length)),
        clods = parent.Add(new GroundMarks(models.Clod, Matt, length / 2)),
        lipHeight = LayerDepth + 0.17f,
        layer = Deformation,
    });

    private static SceneObject Flat(SceneObject parent, string name, Mesh mesh) =>
        parent.AddChild(name).With(new ModelRenderer(mesh, Matt) { CastsShadow = false });

    private void AddSide(SceneObject side, int index)
    {
        var verge = models.Verges[index % models.Verges.Count];
        side.Add(new SceneryRenderer(verge.FirstRows, Foliage) { Range = SceneryRange, ShadowRange = ShadowRange });
        side.Add(new SceneryRenderer(verge.Undergrowth, Foliage) { Range = UndergrowthRange });
        side.Add(new SceneryRenderer(models.Wood, Foliage) { Range = WoodRange });
        if (verge.Landmark.Rotor is var (mesh, hub))
        {
            var landmark = side.AddChild("Landmark").At(verge.LandmarkPlace).Turned(0, Verge.LandmarkYaw, 0);
            var rotor = landmark.Scaled(verge.Landmark.Scale).AddChild("Rotor").At(hub);
            rotor.Add(new SceneryRenderer(mesh, Foliage) { Range = SceneryRange, ShadowRange = ShadowRange });
            rotor.Add(new Animator(
                new AnimationClip("Turn", RotorSeconds) { Loops = true }.Turn(rotor, t => new Vector3(0, 0, 360 * t))));
        }
    }
}
