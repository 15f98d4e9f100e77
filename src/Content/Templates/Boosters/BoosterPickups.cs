/*
 * Defines the pickups that lie on the road. Each template makes its own Booster component and
 * passes it with a mesh to AddPickup, which builds the picture, the animation and the trigger,
 * links them to the booster and puts it on the root. The bomb goes one step further: AddFuseSparks
 * takes the model that AddPickup returns and adds sparks to it.
 */
using Plowtown.Content.Models.Boosters;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Boosters;
using Plowtown.Game.Boosters.Kinds;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Boosters;

/// <summary>
/// The five pickups: a model that turns inside a floating bubble. Their names are those of the level table.
/// </summary>
public static class BoosterPickups
{
    private const float Radius = 1.5f;
    private const float FloatHeight = 2;
    private const float PixelsPerUnit = 100;

    /// <summary>The magnet's wider groove, and the side sprays at its edges.</summary>
    private const float MagnetGrooveRadius = 2.9f, MagnetSprayX = 2.1f;

    private static readonly Material Toy = new() { Gloss = 0.6f, Glow = 0.3f };

    public static Template Bomb { get; } = new("BombBooster", root =>
        AddFuseSparks(AddPickup(root, new BombBooster { bombPrefab = Bombs.Falling }, BoosterModels.Bomb)));

    public static Template Capacity { get; } = new("CapacityBooster", root =>
        AddPickup(root, new CapacityBooster(), BoosterModels.Capacity));

    /// <summary>
    /// The booster gets both groove widths, 2.9 while active and the road's own as the original, so
    /// a change to Stretch.GrooveRadius carries over here.
    /// </summary>
    public static Template Magnet { get; } = new("MagnetBooster", root => AddPickup(
        root,
        new MagneticBooster
        {
            shiftX = MagnetSprayX,
            activeDeformStrength = MagnetGrooveRadius,
            originalDeformStrength = Stretch.GrooveRadius,
        },
        BoosterModels.Magnet));

    public static Template GoldenBlocks { get; } = new("GoldencubesBooster", root =>
        AddPickup(root, new GoldenBlockBooster(), BoosterModels.GoldenBlock));

    public static Template Shield { get; } = new("ShieldBooster", root =>
        AddPickup(root, new ShieldBooster(), BoosterModels.Shield));

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the five templates;
    /// above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [Bomb, Capacity, Magnet, GoldenBlocks, Shield];

    /// <returns>The model.</returns>
    private static SceneObject AddPickup(SceneObject root, Booster booster, Mesh mesh)
    {
        var body = root.AddChild("Body");
        var floating = body.AddChild("Floating").At(0, FloatHeight);
        // The lean sits on a parent of its own, so that the model's turning and the tilt don't
        // overwrite each other.
        var model = floating.AddChild("Lean").Turned(25, 0, -10)
            .AddChild("Model").Scaled(1.35f).Showing(mesh, Toy).With(new BoosterRotation());

        var bubble = floating.AddWorldCanvas("Bubble", PixelsPerUnit, isOccluded: true);
        // The canvas counts in pixels: 2 * 1.5 * 100 = 300 for the bubble's width. The skin is
        // drawn at 360, and the sparkles are placed as shares of the 300 from the centre.
        var size = 2 * Radius * PixelsPerUnit;
        bubble.AddImage("Skin", Icons.Named("bubble"), size * 1.2f, size * 1.2f);
        bubble.AddSparkle(70).At(size * 0.36f, size * 0.34f);
        bubble.AddSparkle(48, phase: 0.5f).At(size * -0.42f, size * -0.22f);

        // Appear runs once and hands over to Float by name, so the two names must match. Float's
        // offsets add to FloatHeight.
        body.Add(new Animator(
            new AnimationClip("Appear", 0.35f) { Next = "Float" }.Scale(floating, t => Ease.OutBack(t)),
            new AnimationClip("Float", 2) { Loops = true }.Move(floating, t => new Vector3(0, 0.18f * Wave(t), 0))));

        booster.boosterMesh = body;
        // The trigger is on the root, so it neither bobs nor scales with the picture. It reaches
        // from 0.4 below the root to 1.6 above it, lower than the bubble's centre at 2.
        booster.collider = root.Add(new SphereCollider { Center = Vector3.UnitY * 0.6f, Radius = 1, IsTrigger = true });
        root.Add(booster);
        return model;
    }

    private static void AddFuseSparks(SceneObject bomb)
    {
        // The sparks hang on the model, so they follow the fuse tip as it turns.
        var sparks = Effects.Emitter(bomb, "Sparks", EffectStyles.Stars with { Colors = [Yellow, Orange] });
        sparks.Object.At(BoosterModels.FuseTip).Scaled(0.4f).Inactive();
        var icon = bomb.Add(new BlastBoosterIconParticle { blastParticle = sparks });
        // The cue at the start of a looping clip sets the sparks off again every 1.2 s.
        bomb.Add(new Animator(new AnimationClip("Fizz", 1.2f) { Loops = true }.Cue(0, icon.PlayParticle)));
    }
}
