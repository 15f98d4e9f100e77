/*
 * Hangs three booths over the road, each with its own trigger box, clips and Booth component, and
 * hands them in lane order to one BoothManager on the root. Each booth starts inactive and has two
 * animator triggers: "Trigger" lets it down and "Explode" throws its pieces apart. The clips move
 * just the stall and what hangs under it, so the trigger box stays at road level while the stall
 * is in the air.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Yielding;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>A market booth that hangs from balloons over one of three lanes, and lands as the vehicle nears.</summary>
public static class Booths
{
    private const float HoverHeight = 2.6f;
    private const float DropDistance = 20;

    private static readonly float[] Lanes = [-2.6f, 0, 2.6f];

    public static void Build(SceneObject root, Theme theme) => root.Add(new BoothManager
    {
        booths = Array.ConvertAll(Lanes, x => AddBooth(root, x, theme)),
        dropTriggerDistance = DropDistance,
    });

    private static SceneObject AddBooth(SceneObject parent, float x, Theme theme)
    {
        var booth = parent.AddChild("Booth").At(x, 0).Inactive();
        var stall = booth.AddChild("Stall");
        var model = theme.Environment == EnvironmentType.Snow ? BoothModels.GiftBooth : BoothModels.FruitBooth;
        var pieces = Array.ConvertAll(model, piece => piece.AddTo(stall));
        var balloons = stall.AddChild("Balloons").At(0, BoothModels.Height).Showing(BoothModels.Balloons);
        var dust = Effects.Dust(booth.AddChild("Dust").At(0, 0.3f).Scaled(1.4f), theme.Layer);
        var confetti = Effects.Confetti(booth.AddChild("Confetti").At(0, 1.5f).Turned(35, 0, 0).Scaled(0.8f));

        var hover = new AnimationClip("Hover", 2.4f) { Loops = true }
            .Move(stall, t => Vector3.UnitY * (HoverHeight + 0.3f * Wave(t)))
            .Turn(stall, t => new Vector3(0, 0, 4 * Wave(t, phase: 0.25f)));
        // OutBounce first touches down at 1/2.75 of its run, about 0.364. The ramp ends at 0.8, so
        // the stall lands at 0.364 * 0.8 = 0.29 of the clip, where the dust plays and the squash
        // sets in. Changing the 0.8 means moving both.
        var drop = new AnimationClip("Drop", 1.1f) { Trigger = "Trigger" }
            .Move(stall, t => Vector3.UnitY * HoverHeight * (1 - Ease.OutBounce(Ramp(t, 0, 0.8f))))
            .Stretch(stall, Keys((0.28f, 1, 1, 1), (0.35f, 1.15f, 0.8f, 1.15f), (0.5f, 1, 1, 1)))
            .Move(balloons, t => new Vector3(2, 12, 0) * t)
            .Scale(balloons, t => 1 - Ramp(t, 0.8f, 1))
            .Cue(0.29f, dust.Play);
        // The balloons are held at zero scale throughout, because a hit can come before Drop has
        // shrunk them.
        var explode = new AnimationClip("Explode", 1.3f) { Trigger = "Explode", FadeIn = 0 }
            .Scatter(pieces, new Vector3(0, 4, 11))
            .Scale(balloons, _ => 0)
            .Cue(0, confetti.Play);
        return booth
            .With(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(2.6f, 2, 2) })
            .With(new Animator(hover, drop, explode))
            .With(new Booth());
    }
}
