/*
 * Builds a giant from a theme's pieces and gives its controller one animator with all the clips.
 * The private instance exists to share the figure, its pieces, the trigger and the dust among the
 * methods that make those clips, whose curves and cues go on using them after Build returns. Intro
 * and Flinch lead back to Idle by name, while the leaps and the knocks name no next clip.
 */
using Plowtown.Content.Models.Hurdles;
using Plowtown.Content.Models.Themes;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles;
using Plowtown.Game.Level.Hurdles.Yielding;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

/// <summary>The giant snowman, and the scarecrow that stands in for it on the farm.</summary>
public sealed class Giant
{
    private const float Size = 2.1f;
    /// <summary>
    /// A leap lands at 0.55 of a clip of 0.85 seconds, about 0.47 seconds after it starts, so this
    /// distance must leave the vehicle longer than that.
    /// </summary>
    private const float StampDistance = 12;
    /// <summary>
    /// Signs that the clips multiply into X offsets and angles, so that one method serves both
    /// sides. A shovel from the left gives Pass an X of -3.5 * -1 = 3.5, away from it.
    /// </summary>
    private const int Left = -1, Right = 1;

    private readonly SceneObject figure;
    private readonly SceneObject[] pieces;
    private readonly Collider trigger;
    private readonly ParticleEmitter dust;

    private Giant(SceneObject root, Piece[] model, Color dustColor)
    {
        figure = root.AddChild("Figure").Scaled(Size);
        // The order of a model's pieces matters here: index 2 is animated as the head, 3 as the
        // hat and the last two as the arms. Both models must keep to it, or the clips move the
        // wrong parts.
        pieces = Array.ConvertAll(model, piece => piece.AddTo(figure));
        // It sits on the root rather than the figure, so it is not enlarged by Size and does not
        // leave the road when the figure leaps.
        trigger = root.Add(new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new Vector3(3, 2, 3) });
        dust = Effects.Dust(root.AddChild("Dust").At(0, 0.3f).Scaled(1.8f), dustColor);
    }

    private SceneObject Head => pieces[2];

    private SceneObject Hat => pieces[3];

    public static void Build(SceneObject root, Theme theme)
    {
        // Any environment but snow gets the scarecrow and the sound of wood, the desert included.
        var isSnowman = theme.Environment == EnvironmentType.Snow;
        var giant = new Giant(root, isSnowman ? FigureModels.Snowman : FigureModels.Scarecrow, theme.Layer);
        root.Add(new GiantSnowmanController
        {
            animator = root.Add(new Animator(
                giant.Idle(),
                giant.Intro(),
                giant.Flinch(),
                giant.Drop("DropLeft", Left),
                giant.Drop("DropRight", Right),
                giant.Collide("CollideLeft", Left),
                giant.Collide("CollideRight", Right),
                giant.Pass("PassLeft", Left),
                giant.Pass("PassRight", Right))),
            hurdleType = isSnowman ? HurdleTypeSound.SnowmanHit : HurdleTypeSound.WoodHit,
            dropTriggerDistance = StampDistance,
        });
    }

    private AnimationClip Idle() => WaveArms(new AnimationClip("Idle", 2) { Loops = true }, 10, cycles: 1)
        .Turn(figure, t => new Vector3(0, 0, 3 * Wave(t)));

    /// <summary>Bounces and lifts its hat.</summary>
    private AnimationClip Intro() => WaveArms(new AnimationClip("Intro", 0.9f) { Next = "Idle" }, 35, cycles: 3)
        .Stretch(figure, t => Vector3.One + new Vector3(-0.05f, 0.1f, -0.05f) * Wave(t, 2))
        .Move(Hat, t => Vector3.UnitY * 0.6f * Hop(t))
        .Turn(Hat, t => new Vector3(0, 0, 25 * Hop(t)));

    private AnimationClip Flinch() => new AnimationClip("Flinch", 0.3f) { Trigger = "Action", Next = "Idle" }
        .Turn(figure, t => new Vector3(12 * Hop(t), 0, 0));

    /// <summary>Leaps, and comes down leaning to one side.</summary>
    private AnimationClip Drop(string name, int side) => WaveArms(new AnimationClip(name, 0.85f), 40, cycles: 2)
        .Move(figure, t => Vector3.UnitY * 1.8f * Hop(Ramp(t, 0, 0.55f)))
        .Turn(figure, Keys((0, 0, 0, 0), (0.55f, 0, 0, -22 * side), (1, 0, 0, -14 * side)))
        .Stretch(figure, Keys((0.5f, 1, 1, 1), (0.65f, 1.2f, 0.75f, 1.2f), (1, 1, 1, 1)))
        .Cue(0.55f, dust.Play);

    /// <summary>Bursts, a little away from the side that the shovel came in on.</summary>
    private AnimationClip Collide(string name, int shovelSide) =>
        Knocked(name).Scatter(pieces, new Vector3(-0.6f * shovelSide, 1.8f, 5.5f));

    /// <summary>Is spun round and flung to the far side.</summary>
    private AnimationClip Pass(string name, int shovelSide) => Knocked(name)
        .Move(figure, t => new Vector3(-3.5f * shovelSide, 0, 8) * Ease.OutCubic(t))
        .Turn(figure, t => new Vector3(0, 360 * shovelSide * Ease.OutCubic(Ramp(t, 0, 0.45f)), 0))
        .Turn(Head, t => new Vector3(0, 0, 20 * Wave(t, 3)))
        .Scatter(pieces, new Vector3(-shovelSide, 1.2f, 2), from: 0.25f);

    /// <summary>
    /// Collide and Pass both start from this. The trigger goes off at the very start, so the same
    /// giant cannot be hit again during the 1.4 seconds in which its pieces fly.
    /// </summary>
    private AnimationClip Knocked(string name) =>
        new AnimationClip(name, 1.4f).Cue(0, dust.Play).Cue(0, () => trigger.Enabled = false);

    /// <summary>
    /// Adds one turn for each of the last two pieces and returns the chain, so callers can go on
    /// adding to the clip. Both arms get the same angle at the same moment.
    /// </summary>
    private AnimationClip WaveArms(AnimationClip clip, float degrees, int cycles) => pieces[^2..].Aggregate(
        clip, (waving, arm) => waving.Turn(arm, t => new Vector3(0, 0, degrees * Wave(t, cycles))));
}
