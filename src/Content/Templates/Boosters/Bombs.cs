/*
 * Supplies two templates for the bomb booster: the bomb in flight, trailing smoke from its fuse,
 * and the explosion that replaces its target. Smoke and blast both start when their object is
 * enabled, so a spawner only has to show the instance.
 */
using Plowtown.Content.Models.Boosters;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Templates.Boosters;

/// <summary>What the bomb booster drops, and what is left of its target.</summary>
public static class Bombs
{
    public static Template Falling { get; } = new("FallingBomb", root =>
    {
        var bomb = root.AddChild("Model").At(0, 1.4f).Scaled(1.6f)
            .Showing(BoosterModels.Bomb, new Material { Gloss = 0.7f });
        // No burst and 45 particles a second, each living 0.2 s and standing still, keep about
        // nine alive at a time.
        var smoke = Effects.Emitter(bomb, "Smoke", EffectStyles.Fireball with
        {
            Burst = 0,
            Rate = 45,
            Loops = true,
            Life = 0.2f,
            Speed = 0,
            Size = (0.35f, 0.6f),
        });
        // The tip is a point of the bomb model, so the emitter must hang under the bomb to share
        // its scale of 1.6.
        smoke.Object.At(BoosterModels.FuseTip);
        smoke.PlaysOnEnable = true;
    });

    public static Template Blast { get; } = new("BombBlast", root =>
    {
        var blast = Effects.Explosion(root);
        blast.Object.At(0, 0.8f).Scaled(1.25f);
        // The chunks go under the blast's object and so share its height and its scale of 1.25.
        Effects.Chunks(blast.Object, Stone, Steel, Slate);
        (blast.PlaysOnEnable, blast.StopAction) = (true, StopAction.Hide);
    });
}
