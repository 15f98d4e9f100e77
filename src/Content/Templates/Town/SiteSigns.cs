using Plowtown.Game.Base.Building;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Town;

/// <summary>The bubbles and labels that float over a plot.</summary>
internal static class SiteSigns
{
    private const float PixelsPerUnit = 62;

    /// <summary>A bubble whose tail stands on the returned canvas, with the count and a bar.</summary>
    public static SceneObject AddProgress(SceneObject parent, out Label count, out Image bar)
    {
        var canvas = parent.AddWorldCanvas("Progress", PixelsPerUnit);
        var bubble = canvas.AddBubble("Bubble", 390, 160).At(0, 112);
        bubble.AddIcon("Icon", Icons.Brick, 84).At(-128, 28);
        count = bubble.AddText("Count", "", 62, Lettering.Ink, width: 250).At(46, 28);
        bubble.AddBar("Bar", 330, 42, out bar).At(0, -40);
        return canvas;
    }

    /// <summary>
    /// Keeps a progress bubble's bar up to date. The bubble rides on the back wall as it rises, and drops to the gate
    /// when it would otherwise leave the screen.
    /// </summary>
    public static void Track(SceneObject progress, Image bar, BuildingFiller building, Vector3 backWall, Vector3 gate)
    {
        const float Clearance = 0.9f, HighestWall = 5.5f, Stiffness = 5;
        progress.Looping(1, _ =>
        {
            var wall = building.bricks[Math.Max(0, building.filledCount - 1)].Transform.LocalPosition.Y;
            var target = wall < HighestWall ? backWall + Vector3.UnitY * (wall + Clearance) : gate;
            progress.At(Vectors.Blend(progress.Transform.LocalPosition, target, Stiffness * Clock.RealDelta));
            bar.FillAmount = building.Progress;
        });
    }

    public static SceneObject AddCompleted(SceneObject parent)
    {
        var canvas = parent.AddWorldCanvas("Completed", PixelsPerUnit, isOccluded: true);
        var badge = canvas.AddBadge("Badge", "", Gloss.Green, height: 76, width: 330);
        badge.AddIcon("Star", Icons.Star, 96).At(-158, 6);
        badge.AddText("Text", "COMPLETED", 40, Gloss.Green.Text, width: 250).At(14, 5);
        return canvas;
    }

    /// <summary>A bubble with an icon and a few words.</summary>
    public static SceneObject AddNotice(SceneObject parent, string name, Sprite icon, string text, float width)
    {
        var canvas = parent.AddWorldCanvas(name, PixelsPerUnit);
        var bubble = canvas.AddBubble("Bubble", width, 110).At(0, 86).Bobbing(8);
        bubble.AddIcon("Icon", icon, 78).Anchored(Anchor.Left, 62);
        bubble.AddText("Text", text, 46, Lettering.Ink, width - 130).At(40, 0);
        return canvas;
    }

    /// <summary>A call for more bricks over a pile, which bounces with the pallet in "BrickBase".</summary>
    public static Animator AddPileCall(SceneObject pile, SceneObject pallet)
    {
        var canvas = pile.AddWorldCanvas("Label", PixelsPerUnit).At(0, 1.2f, 0.6f);
        var plus = canvas.AddElement("More", 0, 0).Scaled(0);
        plus.AddBubble("Bubble", 190, 104).At(0, 40);
        plus.AddIcon("Brick", Icons.Brick, 78).At(-38, 40);
        plus.AddImage("Disc", Shapes.Glossy(Gloss.Green, 66, 0.5f), 66, 66).At(46, 40).Object
            .AddIcon("Plus", Icons.Plus, 40).At(0, 4);
        return pile.Add(new Animator(
            new AnimationClip("None").Drive(_ => plus.Scaled(0)),
            new AnimationClip("BrickBase", 1.1f) { Loops = true }
                .Scale(pallet, t => 1 + 0.05f * Hop(t))
                .Drive(t => plus.Scaled(1).At(0, 22 * Hop(t)))));
    }
}
