/*
 * Builds the panel shown after a crash: a picture of the wrecked truck, a line of advice and a
 * retry button. The root carries a UiGroup, whose alpha an entrance clip drives, so the backdrop,
 * the frame and the button all fade in together. The GameOverPanel that is returned holds the
 * level generator and has the retry button as its back button.
 */
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Flow;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Run;

/// <summary>The panel after a crash.</summary>
internal static class GameOverScreen
{
    /// <summary>
    /// The panel opens in the frame of the crash, so it fades in late enough for the blast to be seen.
    /// </summary>
    private const float EntranceSeconds = 1.3f, UnseenShare = 0.75f;

    private const int DizzyStars = 3;

    public static GameOverPanel AddTo(SceneObject canvas, LevelGenerator level)
    {
        var frame = new PanelFrame(canvas, "GameOver", "CRASHED!", height: 900);
        var body = frame.Body.At(0, -40);
        AddWreck(body.AddInset("Picture", 776, 360).At(0, 130));
        body.AddParagraph("Advice", "Steer round the red rings, and never stand still!", 44, 700, 130).At(0, -128);

        var group = frame.Root.Add(new UiGroup());
        // The alpha stays at 0 for the first 0.75 * 1.3 = 0.975 seconds and then rises to 1 in the
        // remaining 0.325.
        var entrance = new AnimationClip("Entrance", EntranceSeconds).Drive(t => group.Alpha = Ramp(t, UnseenShare, 1));
        frame.Root.Add(new Animator(entrance));
        return frame.Root.Add(new GameOverPanel
        {
            background = frame.Backdrop,
            panel = body.Transform,
            levelGenerator = level,
            backButton = body.AddButton("Retry", Gloss.Green, 600, 160, "TRY AGAIN").Shining().At(0, -290).Wrapped(),
        });
    }

    /// <summary>
    /// The shadow goes in first so that the truck lies over it, and the tilt of 9 degrees makes the
    /// truck look knocked askew.
    /// </summary>
    private static void AddWreck(SceneObject picture)
    {
        picture.AddImage("Shadow", Shapes.Disc, 400, 50, Color.Hex(0xD9B27A)).At(0, -136);
        picture.AddIcon("Truck", Icons.Truck, 310).At(0, -30).Object.Turned(0, 0, 9);
        picture.AddIcon("Boulder", Icons.Named("boulder"), 170).At(-78, 76);
        for (var i = 0; i < DizzyStars; i++)
        {
            // The phases are 0, 1/3 and 2/3, which spaces the stars evenly. Without the cast to
            // float, the integer division would give 0 for all three and they would move as one.
            var (star, phase) = (picture.AddIcon("Star", Icons.Star, 54).Object, i / (float)DizzyStars);
            // The second wave runs a quarter of a turn ahead of the first, which bends the path
            // into a flat ellipse, 76 by 18 around (80, 116), like stars circling over the truck.
            // One round takes 1.5 seconds.
            star.Looping(1.5f, t => star.At(80 + 76 * Wave(t + phase), 116 + 18 * Wave(t + phase + 0.25f)));
        }
    }
}
