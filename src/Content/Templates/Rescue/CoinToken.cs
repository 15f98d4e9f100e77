/*
 * Builds a pile's coin in two forms under one token: a model that turns in the world, and a
 * picture on a canvas that starts inactive. One animator holds a clip for each, and MoveToUi
 * receives all the parts to switch between them.
 */
using Plowtown.Content.Models.Rescue;
using Plowtown.Game.Run.Rescue;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Rescue;

/// <summary>The coin that turns at the foot of a pile, and flies to the counter once the pile has burst.</summary>
public static class CoinToken
{
    public static MoveToUi AddTo(SceneObject pile)
    {
        // The negative Z puts the coin 0.45 units outside the pile's radius, so the heap does not
        // cover it.
        var token = pile.AddChild("Token").At(0, 1.15f, -PileModels.Radius - 0.45f);
        var coin = token.AddChild("Coin").Showing(PileModels.Coin, new Material { Gloss = 0.7f, Glow = 0.35f });
        var canvas = token.AddWorldCanvas("Canvas").Inactive();
        var picture = canvas.AddElement("Picture", 0, 0);
        picture.AddImage("Glow", Shapes.Glow, 260, 260, Palette.Lamplight);
        picture.AddIcon("Coin", Icons.Coin, 125);
        // The arrival stars hang on the pile, not the token, so they stay behind when the token
        // moves or is hidden.
        return token.Add(new MoveToUi
        {
            worldObject = token,
            coinModel = coin,
            canvas = canvas,
            hitParticle = Effects.Emitter(pile, "Arrival", EffectStyles.Stars with { Life = 0.3f, Spread = (0, 180) }),
            animator = token.Add(new Animator(
                new AnimationClip("Turn", 1.8f) { Loops = true }.Turn(coin, t => new(0, 360 * t, 0)),
                new AnimationClip(MoveToUi.AppearState, 1.1f) { FadeIn = 0 }
                    .Scale(picture, Keys((0, 0), (0.15f, 1.3f), (0.3f, 1), (1, 0.8f))))),
        });
    }
}
