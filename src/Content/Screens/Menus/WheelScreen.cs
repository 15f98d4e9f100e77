/*
 * Builds the prize wheel, its needle, the spin buttons and the result card, and wires them to the
 * SpinWheelController that it returns. The list of prizes sets the order of everything: entry k
 * becomes segment k, clockwise from the top, and the controller gets the same list. Each segment
 * carries a peg with a trigger, and the needle's tip has a trigger of its own to meet them. The
 * controller needs all these parts, so AddTo makes it after them and calls ApplyValues last.
 */
using Plowtown.Game.Menus.Wheel;
using Plowtown.Game.Services;
using static Plowtown.Engine.Animation.Curves;
using static Plowtown.Game.Menus.Wheel.SpinWheelController;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The prize wheel with its needle, its two buttons and the card that shows what was won.</summary>
internal static class WheelScreen
{
    private const float PegRadius = 312;

    /// <summary>A short run-up, then a long coast.</summary>
    private static readonly Easing Coasting = t => 1 - MathF.Pow(1 - t, 3.5f) * (1 + 3.5f * t * MathF.Pow(1 - t, 12));

    /// <summary>
    /// Clockwise from the top, one for each of the eight segments drawn on the face. Each read
    /// builds a new array, so AddTo reads it once and uses that copy for both the segments and the
    /// controller.
    /// </summary>
    private static RewardItem[] Prizes =>
    [
        new(RewardTypeSpinWheel.Coins, Icons.Coin, 100),
        new(RewardTypeSpinWheel.Magnetic, Icons.Magnet, 2),
        new(RewardTypeSpinWheel.Gems, Icons.Gem, 10),
        new(RewardTypeSpinWheel.GoldenBlock, Icons.GoldenBlock, 1),
        new(RewardTypeSpinWheel.BombBlast, Icons.Bomb, 2),
        new(RewardTypeSpinWheel.Shield, Icons.Shield, 1),
        new(RewardTypeSpinWheel.Coins, Icons.Named("coin-chest"), 300),
        new(RewardTypeSpinWheel.Capacity, Icons.Capacity, 2),
    ];

    public static SpinWheelController AddTo(SceneObject canvas)
    {
        var frame = new PanelFrame(canvas, "SpinWheel", "LUCKY SPIN", height: 1320);
        var body = frame.Body.At(0, -50);
        var stand = body.AddElement("Stand", 0, 0).At(0, 86);
        var wheel = stand.AddImage("Wheel", WheelArt.Face, WheelArt.Size, WheelArt.Size).Object;
        var prizes = Prizes;
        RewardItemComponent[] segments = [.. prizes.Select((_, entry) => AddSegment(wheel, entry))];
        // Starts with the even bulbs lit. The controller also gets both rims as sprites, the odd
        // one first, to put on this image.
        var rim = stand.AddImage("Rim", WheelArt.Rim(0), WheelArt.Size, WheelArt.Size);
        stand.AddImage("Hub", Shapes.Glossy(Gloss.Gold, 130, 0.5f), 126, 130)
            .Object.AddIcon("Star", Icons.Star, 72).At(0, 9);

        body.AddText("Luck", "Good luck!", 70, Lettering.Brown).At(0, -456).Object.Pulsing(0.03f, 0.5f);
        // The buttons stand almost exactly on the "Good luck!" text and are larger, so they cover
        // it for as long as they show.
        var buttons = body.AddElement("Buttons", 0, 0).At(0, -460);
        var close = frame.AddCloseButton().Inactive();
        // The card hangs from the frame's root, not from its body, so it is not moved or scaled
        // with the wheel. Its icon and count come back empty of any prize, for the controller to
        // fill in.
        var result = AddResultCard(frame.Root, out var resultIcon, out var resultCount);
        var controller = frame.Root.Add(new SpinWheelController
        {
            background = frame.Backdrop,
            panel = body.Transform,
            backButton = close.Wrapped(),
            rewards = prizes,
            rewardItemComponents = segments,
            wheel = wheel.Transform,
            curve = Coasting,
            spinWheelArrowCollider = AddNeedle(stand).tip,
            outerImage = rim,
            sprite = [WheelArt.Rim(1), WheelArt.Rim(0)],
            spinButtons = buttons.Add(new UiGroup()),
            spinWheelButtonFree = buttons.AddButton("FreeSpin", Gloss.Green, 600, 190, "FREE SPIN").Shining(),
            spinWheelButtonAdBase = buttons.AddAdButton("AdSpin", RewardType.SpinWheel, 600, 190, "SPIN")
                .Inactive().myButton,
            resultPanel = result,
            resultIcon = resultIcon,
            resultCount = resultCount,
        });
        // Only the free button starts a spin here. The other one is an ad button, tied to the
        // SpinWheel reward.
        controller.spinWheelButtonFree.Clicked += controller.TurnWheel;
        // Comes after the initializer, when the controller already holds the rewards and the
        // segments.
        controller.ApplyValues();
        return controller;
    }

    /// <summary>
    /// Entry k lies k segments clockwise of the needle, so the stop that pays it brings it to the top.
    /// </summary>
    private static RewardItemComponent AddSegment(SceneObject wheel, int entry)
    {
        // A negative turn is clockwise. Everything below is a child of the turned segment, so it
        // can be placed as if the segment were at the top.
        var segment = wheel.AddElement($"Segment{entry}", 0, 0).Turned(0, 0, -SegmentDegrees * entry);
        // SinCos returns the sine first, so x is the sine and y the cosine: a direction half a
        // segment clockwise from straight up, on the border with the next segment. One peg per
        // segment therefore marks each border once. With segments of 45 degrees the peg is at
        // about (119, 288).
        var (x, y) = MathF.SinCos(float.DegreesToRadians(SegmentDegrees / 2f));
        var peg = segment.AddImage("Peg", Shapes.Card(0xFFFFFF, 15, Shapes.InkHex), 30, 30)
            .At(x * PegRadius, y * PegRadius);
        // The radius is half of the peg's width of 30, so the trigger matches the picture.
        peg.Object.Add(new UiTrigger(radius: 15));
        return segment.Add(new RewardItemComponent
        {
            Icon = segment.AddIcon("Icon", Icons.Gift, 118).At(0, 238),
            CountText = segment.AddText("Count", "", 54, width: 104).At(0, 144),
        });
    }

    /// <summary>
    /// The needle turns about a point 0.72 of the way up its picture, so its lower end swings when
    /// a peg pushes it. The tip's trigger starts disabled.
    /// </summary>
    private static Needle AddNeedle(SceneObject stand)
    {
        var needle = stand.AddImage("Needle", Icons.Named("needle"), 90, 150).Object.Pivoted(0.5f, 0.72f).At(0, 404);

        // Wide, since a peg passes a long way in one frame.
        var tip = needle.AddElement("Tip", 0, 0).At(0, -70).Add(new UiTrigger(radius: 26) { Enabled = false });
        return needle.Add(new Needle { tip = tip, _upAngle = 36 });
    }

    /// <summary>
    /// A second frame with a prize in it. The icon is a gift and the count is blank until a win
    /// sets them.
    /// </summary>
    private static SceneObject AddResultCard(SceneObject screen, out Image icon, out Label count)
    {
        var frame = new PanelFrame(screen, "Result", "YOU WON!", height: 720, width: 720);
        frame.AddConfetti();
        frame.Behind.AddSunburst(1700).At(0, -340);
        var prize = frame.Body.AddElement("Prize", 0, 0).At(0, 60);
        prize.AddSunburst(480, Color.Hex(0xFFB81F));
        icon = prize.AddIcon("Icon", Icons.Gift, 0);
        count = frame.Body.AddText("Count", "", 130, Lettering.Gold).At(0, -180);
        // The parts arrive one after another over 0.9 seconds: the backdrop fades from 0.3 to 0.55
        // of the clip, the card pops up from 0.35 to 0.7, and the prize follows from 0.6 to the
        // end, where it rests at 1.2 times its size.
        return frame.Root.With(new Animator(new AnimationClip(ResultState, 0.9f)
            .Drive(t => frame.Backdrop.Alpha = Ramp(t, 0.3f, 0.55f))
            .Scale(frame.Body, t => Ease.OutBack(Ramp(t, 0.35f, 0.7f)))
            .Scale(prize, t => 1.2f * Ease.OutBack(Ramp(t, 0.6f, 1)))));
    }
}
