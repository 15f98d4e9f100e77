/*
 * Builds a booster's HUD button together with the guide that introduces it, and exposes the parts
 * that other code drives. The constructor adds mask, guide, button and hand in that order, because
 * later siblings are drawn in front. It then gathers them into Mapping, while BoosterButton
 * receives the four state objects and the count label. The mask, guide, button, its states and the
 * hand all start inactive, and nothing here switches them on.
 */
using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Ui;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Boosters;

/// <summary>One booster's place on the HUD: its button in all four states, between its guide's mask and hand.</summary>
public sealed class BoosterSlot
{
    /// <summary>
    /// The button's diameter in its round states; the badge offset, the running layers and the halo
    /// are derived from it.
    /// </summary>
    public const float Size = 168;

    private const float BadgeSize = 66;

    public BoosterSlot(SceneObject column, BoosterLook look)
    {
        Canvas = column.AddElement($"{look.Type}", 0, 0).Add(new UiCanvas());
        var slot = Canvas.Object;
        var mask = AddMask(slot);
        var guide = AddGuide(slot, look);

        var button = slot.AddElement("BoosterButton", Size, Size).Inactive();
        // Only this state's label is kept, since it shows the count; the other two badges have
        // fixed symbols.
        var inStock = AddState(button, "Use", look, Gloss.Red, "0", out var count);
        var unlimited = AddState(button, "UseUnlimited", look, Gloss.Purple, "∞", out _);
        var outOfStock = AddState(button, "Ask", look, Gloss.Green, "+", out _);
        var running = AddRunningState(button, look, out var timer);
        PopUpWhenShown(button);

        Timer = timer;
        AskButton = outOfStock.Wrapped();
        // The hand is created here, after the button, so that it ends up in front of it.
        Mapping = new(look.Pickup, look.Type, guidePanel: guide, maskingPanel: mask, handIcon: AddHand(slot),
            button: button.Add(new BoosterButton
            {
                rewardType = look.Type,
                counterButton = inStock.Object,
                infinityButton = unlimited.Object,
                rewardedAdButton = outOfStock.Object,
                fillBar = running,
                boosterCountText = count,
            }));
    }

    public UiCanvas Canvas { get; }

    public BoosterUIManager.BoosterMapping Mapping { get; }

    /// <summary>
    /// The coloured ring of the running state. Its fill is radial, but no amount is set here.
    /// </summary>
    public Image Timer { get; }

    public MyCustomButton AskButton { get; }

    private static Button AddState(
        SceneObject parent, string name, BoosterLook look, Gloss tag, string text, out Label label)
    {
        var state = parent.AddRoundButton(name, look.Gloss, look.Icon, Size).Shining().Inactive();
        // Puts the badge's centre about 59 to the right of and 55 below the button's centre.
        var badge = state.Object.AddBadge("Badge", text, tag, BadgeSize).At(Size * 0.35f, Size * -0.33f);
        label = badge.GetInChildren<Label>()!;
        return state;
    }

    private static SceneObject AddRunningState(SceneObject parent, BoosterLook look, out Image timer)
    {
        // The discs are stacked from the largest to the smallest. The rim, 120 wide, covers the
        // middle of the 156 wide track and timer, which leaves a band of 18 visible around it.
        var running = parent.AddImage("Running", Shapes.Disc, Size, Size, Lettering.InkColor).Object.Inactive();
        running.AddImage("Track", Shapes.Disc, Size - 12, Size - 12, Color.Hex(0x4A569E));
        timer = running.AddImage("Timer", Shapes.Ring(0.13f), Size - 12, Size - 12, Color.Hex(look.Gloss.Top));
        timer.Fill = ImageFill.Radial;
        running.AddImage("Rim", Shapes.Disc, Size - 48, Size - 48, Lettering.InkColor);
        running.AddImage("Face", Shapes.Disc, Size - 58, Size - 58, Palette.Snow);
        running.AddIcon("Icon", look.Icon, Size * 0.5f).Object.Pulsing(0.07f, 0.7f);
        return running;
    }

    /// <summary>Large enough to cover the screen from wherever the slot stands.</summary>
    private static SceneObject AddMask(SceneObject slot)
    {
        // The mask is centred on the slot, so even from a screen edge it reaches a full screen
        // width or height to the other side.
        var mask = slot.AddElement("Mask", 2 * Screen.Width, 2 * Screen.Height).Inactive();
        var dimming = PanelFrame.AddBackdrop(mask);
        mask.AddSunburst(620, Color.Hex(0xFFE94D, 0.9f));
        mask.AddImage("Halo", Shapes.Ring(0.04f), Size + 44, Size + 44).Object.Pulsing(0.06f, 0.9f);
        // Fades the backdrop's group only; the sunburst and the halo are children of the mask
        // itself and do not fade with it.
        var fadeIn = new AnimationClip("FadeIn", 0.2f).Drive(t => dimming.Alpha = 0.8f * t);
        return mask.With(new Animator(fadeIn) { InRealTime = true });
    }

    private static SceneObject AddGuide(SceneObject slot, BoosterLook look)
    {
        // Reaches from 870 left of the slot's centre to 30 right of it, which suits a slot near
        // the right edge of the screen.
        var guide = slot.AddImage("BoosterGuide", Shapes.Card(0xFFF8E6, 56, 0x1D2557), 900, 330).At(-420, 370).Object;
        guide.AddImage("Glow", Shapes.Rays, 320, 320, Color.Hex(look.Gloss.Bottom)).At(-290, 0).Object.Spinning(16);
        guide.AddIcon("Icon", look.Icon, 210).At(-290, 0).Object.Bobbing(6);
        guide.AddText("Title", look.Title, 70, Lettering.Gold, 520).At(145, 84);
        guide.AddParagraph("Explanation", look.Explanation, 44, 530, 150).At(145, -48);
        guide.AddBadge("New", "NEW!", height: 80, width: 190).Anchored(Anchor.TopLeft, 110, 0).Turned(0, 0, 6);
        return PopUpWhenShown(guide.Inactive());
    }

    private static SceneObject PopUpWhenShown(SceneObject element)
    {
        // OutBack overshoots full size briefly before it settles at 1. The clip drives the
        // element's own scale, so another animation of that scale would compete with it.
        var appear = new AnimationClip("Appear", 0.3f).Scale(element, t => Ease.OutBack(t));
        return element.With(new Animator(appear) { InRealTime = true });
    }

    private static SceneObject AddHand(SceneObject slot)
    {
        // An empty holder, so that the prompt and the hand are switched on and off together.
        var pointing = slot.AddElement("Hand", 0, 0).Inactive();
        pointing.AddText("Prompt", "Tap to use it!", 60, width: 460).At(-560, -20);
        var hand = pointing.AddIcon("Icon", Icons.Hand, 190).Object.Turned(0, 0, -80);
        // The hand moves towards the button, whose left edge is at -84, and back.
        return pointing.Looping(0.8f, t => hand.At(-200 + 44 * Hop(t), -34));
    }
}
