/*
 * Builds two full-screen layers for the orbit view, both inactive at first: a shaded cover that
 * blocks input, and a prompt whose whole area is a button. TownUi passes both to the building
 * manager and later gives Exit its manager and camera.
 */
using Plowtown.Game.Base.Viewing;

namespace Plowtown.Content.Screens.Town;

/// <summary>What lies over the orbit view: first a cover that takes every tap, then the way out.</summary>
internal sealed class OrbitScreen
{
    public OrbitScreen(SceneObject parent)
    {
        Cover = parent.AddStretched("OrbitCover").Blocking().Inactive();
        Cover.AddImage("Shade", Shade, Screen.Width, 420).Anchored(Anchor.Bottom, 0, 210);

        var exit = parent.AddStretched("TapToExit").Inactive();
        exit.AddElement("Prompt", 0, 0).Anchored(Anchor.Bottom, 0, 190).PoppingUp()
            .AddText("Text", "Tap to continue", 84).Object.Pulsing();
        // The button fills the screen, so its press effects are turned off.
        Exit = exit.Add(new TaptoExitPanel { tapToExit = exit.Add(new Button { PressedScale = 1, GreysOut = false }) });
    }

    public SceneObject Cover { get; }

    public TaptoExitPanel Exit { get; }

    /// <summary>
    /// Drawn at the first use and then kept for later screens.
    /// </summary>
    private static Sprite Shade => field ??= Svg.Draw(32, 128, $"""
        <linearGradient id="fade" x2="0" y2="1">
          <stop stop-color="#142178" stop-opacity="0"/><stop offset="1" stop-color="#142178" stop-opacity=".6"/>
        </linearGradient>
        <rect width="32" height="128" fill="url(#fade)"/>
        """, border: new Vector2(8, 0));
}
