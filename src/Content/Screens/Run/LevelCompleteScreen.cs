/*
 * Builds the panel at the end of a level, with the count of people saved, a strip of multipliers
 * under a moving arrow, a button that claims the multiplied reward, and two buttons that go on
 * with the plain one. AddMultiplier makes the strip and its MultiplierRewardSystem first, since
 * the LevelCompletePanel needs it; the panel is then stored back in that system, so the two refer
 * to each other. Texts that depend on the run start blank.
 */
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Services;

namespace Plowtown.Content.Screens.Run;

/// <summary>The panel at the end of a level: who was saved, the multiplier, and the ways on.</summary>
internal static class LevelCompleteScreen
{
    /// <summary>
    /// Used both as the base that the multipliers work on and as the "+50" on the plain buttons, so
    /// the two cannot drift apart.
    /// </summary>
    private const int BaseReward = 50;
    /// <summary>
    /// From centre to centre. Slots 146 wide leave gaps of 6 between them.
    /// </summary>
    private const float SlotPitch = 152;

    /// <summary>
    /// From left to right, with the best in the middle. AddMultiplier centres the row on the middle
    /// entry, so the count should stay odd.
    /// </summary>
    private static readonly (int Multiplier, Gloss Gloss, float Size)[] Slots =
    [
        (2, Gloss.Blue, 146), (3, Gloss.Purple, 146),
        (5, Gloss.Gold, 172),
        (3, Gloss.Purple, 146), (2, Gloss.Blue, 146),
    ];

    /// <param name="hudTop">What the panel hides.</param>
    public static LevelCompletePanel AddTo(SceneObject canvas, LevelGenerator level, SceneObject hudTop)
    {
        var frame = new PanelFrame(canvas, "LevelComplete", "LEVEL COMPLETE!", height: 1110);
        frame.AddCrest(Icons.Truck, 330);
        frame.AddConfetti();
        var body = frame.Body.At(0, -110);

        var saved = body.AddInset("People", 776, 250).At(0, 290);
        saved.AddText("Heading", "People saved", 50, Lettering.Brown).At(0, 72);
        saved.AddIcon("Icon", Icons.Person, 146).At(-150, -36);

        var multiplier = AddMultiplier(body);
        // Kept in a variable because the panel needs it twice: wrapped as nextLevel, and as the
        // object in hideObject.
        var next = AddWayOn(body, "Next", Gloss.Blue, icon: null);
        return multiplier.levelCompletedPanel = frame.Root.Add(new LevelCompletePanel
        {
            background = frame.Backdrop,
            panel = body.Transform,
            levelGenerator = level,
            hudTop = hudTop,
            peopleSaveCount = saved.AddText("Count", "", 100, Lettering.Gold, 380).At(90, -40),
            multiPlierRewardSystem = multiplier,
            nextLevel = next.Wrapped(),
            tapToBuildButton = AddWayOn(body, "Build", Gloss.Gold, Icons.Hammer).Wrapped(),
            hideObject = [next.Object],
        });
    }

    private static MultiplierRewardSystem AddMultiplier(SceneObject body)
    {
        var payout = body.AddElement("Payout", 0, 0).At(0, 80);
        payout.AddIcon("Icon", Icons.Coin, 106).At(-104, 0);

        var strip = body.AddImage("Multipliers", Shapes.Card(0x1D2557, 50), 790, 152).At(0, -90).Object;
        // The integer division gives 2 for five slots, so the offsets are -304, -152, 0, 152 and
        // 304.
        UiRect[] slots =
            [.. Slots.Select((slot, i) => AddSlot(strip, slot).At((i - Slots.Length / 2) * SlotPitch, 0).Rect)];
        // The middle slot overlaps its neighbours by 7 on each side, since 86 + 73 is more than
        // the pitch of 152. It moves to the end of the siblings so that it lies over both. The
        // array keeps its order, which still matches the multipliers.
        slots.MaxBy(slot => slot.Size.X)!.Object.SetSiblingIndex(Slots.Length);

        var claim = body.AddButton("Claim", Gloss.Green, 660, 196, icon: Icons.Ad).At(0, -378);
        claim.Object.AddText("Amount", "", 62, Lettering.Gold with { Outline = Gloss.Green.Text.Outline }).At(84, -22);
        claim.Object.AddIcon("Coin", Icons.Coin, 60).At(-16, -22);
        claim.Object.AddText("Text", "CLAIM", 70, Gloss.Green.Text).At(50, 48);
        // Ties the button to the ad reward for the multiplier, which is why it carries the ad
        // icon.
        claim.Rewarding(RewardType.MultiplierReward);

        // The multipliers and the slots both come from Slots in the same order, so an index found
        // for the arrow's slot also gives its multiplier.
        return body.Add(new MultiplierRewardSystem
        {
            baseReward = BaseReward,
            multipliers = [.. Slots.Select(slot => slot.Multiplier)],
            slots = slots,
            arrow = strip.AddIcon("Arrow", Icons.Arrow, 92).At(0, -120).Object.Rect,
            moveSpeed = 560,
            claimButtonText = payout.AddText("Amount", "", 96, Lettering.Gold).At(56, 0),
            claimX2Button = claim,
        });
    }

    private static SceneObject AddSlot(SceneObject strip, (int Multiplier, Gloss Gloss, float Size) slot)
    {
        // A slot wider than the pitch is made taller than it is wide, 172 to 180, and stands out
        // of the strip, which is 152 high. The others shrink from 146 to 140 and leave a rim of 6
        // above and below.
        var height = slot.Size > SlotPitch ? slot.Size + 8 : slot.Size - 6;
        var face = strip.AddImage("Slot", Shapes.Glossy(slot.Gloss, height, 0.24f), slot.Size, height).Object;
        face.AddText("Text", $"x{slot.Multiplier}", height * 0.45f).At(0, Shapes.FaceLift(height));
        return face;
    }

    /// <summary>A button under the frame that takes the plain reward, which a tag on its corner shows.</summary>
    private static Button AddWayOn(SceneObject body, string text, Gloss gloss, Sprite? icon)
    {
        // "Next" and "Build" are both placed here, on the same spot below the frame's lower edge,
        // so only one of them should show at a time.
        var button = body.AddButton(text, gloss, 420, 140, text, icon).Anchored(Anchor.Bottom, 0, -112);
        button.Object.AddCounter("Reward", Icons.Coin, out var amount, width: 150, height: 56)
            .Anchored(Anchor.TopRight, 40, 0);
        amount.Text = $"+{BaseReward}";
        return button;
    }
}
