/*
 * Defines the templates that the base's ObjectPool hands out, and builds the particle objects that
 * are not pooled. AddPool registers each template under a PoolType, and the template's own
 * component carries the same value, so the two must be changed together. AddEmojis and AddConfetti
 * build their emitters directly under the parent they are given. Spray is only a style, which the
 * town's fountain uses.
 */
using Plowtown.Content.Models.Particles;
using Plowtown.Content.Models.Town;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Guidance;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Town;

/// <summary>The base's pooled bricks, texts and puffs, and its other particles.</summary>
internal static class TownEffects
{
    /// <summary>
    /// The length of the clip that shows and hides the text.
    /// </summary>
    private const float TextSeconds = 0.5f;

    /// <summary>No two neighbours in a pile are quite the same shade.</summary>
    private static readonly Material[] Firings =
        [new(), new() { Color = Color.Hex(0xF2E2DC) }, new() { Color = Color.Hex(0xE3CCC8) }];

    /// <summary>
    /// The turn and the shade are drawn inside the builder, so they are chosen anew each time it
    /// runs. Chance.Looks is used for both, as neither affects play.
    /// </summary>
    public static Template LooseBrick { get; } = new("Brick", brick => brick
        .Scaled(0.5f)
        .Turned(0, Chance.Looks.Range(-5, 5), 0)
        .With(new ModelRenderer(SiteModels.LooseBrick, Chance.Looks.Pick(Firings)) { CastsShadow = false })
        .With(new Game.Core.Pooling.Brick { poolType = PoolType.Brick }));

    /// <summary>
    /// Made on first use and shared by every emitter that asks for it, so a change to the instance
    /// would show in them all.
    /// </summary>
    public static ParticleStyle Spray => field ??= new()
    {
        Mesh = ParticleShapes.Chunk,
        Material = new Material { Glow = 0.6f },
        Rate = 22,
        Loops = true,
        Life = 0.8f,
        Spread = (16, 24),
        Speed = (3.4f, 4),
        Gravity = 13,
        Size = (0.16f, 0.26f),
        Colors = [Glass, White, Ice],
    };

    /// <summary>
    /// Copies the common puff and overrides a few values, so the shared style stays as it was.
    /// Whatever is not listed here still follows Puff.
    /// </summary>
    private static Template Smoke { get; } = new("Smoke", smoke => smoke
        .With(new ParticleEmitter(EffectStyles.Puff with
        {
            Mesh = ParticleShapes.Grain,
            Burst = 2,
            Duration = 0.45f,
            Life = (0.3f, 0.45f),
            Speed = (2, 4),
            Size = (0.45f, 0.75f),
            Colors = [White, Cream],
        }))
        .With(new SmokeParticleBrick { poolType = PoolType.Smoke }));

    /// <summary>Thirty are born each second, so each is seen only for the start of its rise.</summary>
    private static Template BrickText { get; } = new("BrickText", text =>
    {
        // The clip scales the label but switches the whole canvas, which goes dark once t reaches
        // 1. The label swells to full size by 0.15, eases to 0.9 by 0.6 and shrinks to nothing at
        // the end.
        var canvas = text.AddWorldCanvas("Canvas");
        var label = canvas.AddText("Text", "+1", 60, Lettering.Gold, width: 120).Object;
        text.Add(new Animator(new AnimationClip("Rise", TextSeconds)
            .Scale(label, Keys((0, 0), (0.15f, 1), (0.6f, 0.9f), (1, 0)))
            .Drive(t => canvas.SetActive(t < 1))));
        text.Add(new CollectionText { poolType = PoolType.BrickText });
    });

    /// <summary>
    /// Smoke and texts ask for 16 instances at the start, while bricks keep the pool's own default
    /// count.
    /// </summary>
    public static void AddPool(SceneObject root) => root.AddChild("ObjectPool").Add(new ObjectPool
    {
        objectPoolList =
        [
            new(PoolType.Brick, LooseBrick),
            new(PoolType.Smoke, Smoke) { initialCount = 16 },
            new(PoolType.BrickText, BrickText) { initialCount = 16 },
        ],
    });

    public static void AddEmojis(SceneObject root)
    {
        // The emitters are children of the manager's object, so they move and are removed with it.
        var emojis = root.AddChild("EmojiManager");
        emojis.Add(new EmojiManager
        {
            happyParticles = [Effects.Hearts(emojis), Effects.Stars(emojis)],
            angryParticles = [Effects.Puff(emojis, Slate), Effects.Puff(emojis, Red)],
        });
    }

    /// <summary>Cannons either side of a building that fire a few rounds once they are shown.</summary>
    public static SceneObject AddConfetti(SceneObject parent, float halfWidth)
    {
        // Built hidden, so that the salute waits for the caller to activate the object.
        var confetti = parent.AddChild("Confetti").Inactive();
        var salute = new AnimationClip("Salute", 5);
        foreach (var side in (int[])[-1, 1])
        {
            var cannon = Effects.Confetti(confetti);
            cannon.Object.At(side * halfWidth, 1, -2).Turned(0, 0, side * 14).Scaled(1.35f);
            // Both sides fire together at 0, then drift apart: the left at 0.27 and 0.72, the
            // right at 0.43 and 0.88.
            salute.Cue(0, cannon.Play).Cue(0.35f + 0.08f * side, cannon.Play).Cue(0.8f + 0.08f * side, cannon.Play);
        }

        return confetti.With(new Animator(salute));
    }
}
