/*
 * Builds the rating prompt with a single entrance clip that fades the backdrop, pops the body in
 * and then the stars one by one. All three answers close it, and Rate also calls the review
 * manager.
 */
using Plowtown.Content.Screens.Hud;
using Plowtown.Game.Core;
using Plowtown.Game.Menus;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The prompt for a rating. It stands outside the view stack, so either answer just switches it off.</summary>
public static class RateUsScreen
{
    private const int Stars = 5;

    public static void AddTo(SceneObject root)
    {
        var canvas = root.AddCanvas("RateUsPrompt", Canvases.Prompts);
        var frame = new PanelFrame(canvas, "RateUs", "RATE US", height: 820);
        var body = frame.Body.At(0, -60);
        frame.AddCrest(Icons.Named("heart"), 240).Object.Pulsing(0.05f, 0.9f);
        body.AddParagraph("Text", "Enjoying Plowtown?\nTell us what you think!", 54, 760, 160).At(0, 210);

        var entrance = new AnimationClip("Entrance")
            .Drive(t => frame.Backdrop.Alpha = Ramp(t, 0, 0.2f))
            .Scale(body, t => Ease.OutBack(Ramp(t, 0, 0.3f)));
        var row = body.AddInset("Stars", 776, 190).At(0, 20);
        for (var i = 0; i < Stars; i++)
        {
            // Declared inside the loop so that each star's lambda keeps its own start. Star 0 runs
            // from 0.25 to 0.55 and star 4 from 0.65 to 0.95, inside the clip's range of 0 to 1.
            var from = 0.25f + 0.1f * i;
            // Integer division makes the middle star 2, giving x from -292 to 292; only an odd
            // count stays centred.
            var star = row.AddIcon("Star", Icons.Star, 136).At((i - Stars / 2) * 146, 4);
            entrance.Scale(star.Object, t => Ease.OutBack(Ramp(t, from, from + 0.3f)));
        }

        var rate = body.AddButton("Rate", Gloss.Green, 440, 160, "RATE").Shining().At(168, -216);
        rate.Clicked += NativeReviewManager.ShowRateUs;
        var later = body.AddButton("Later", Gloss.Blue, 320, 160, "Later").At(-228, -216);
        foreach (var answer in new[] { rate, later, frame.AddCloseButton() })
        {
            answer.Clicked += () =>
            {
                Feedback.Close();
                frame.Root.SetActive(false);
            };
        }

        frame.Root.Add(new Animator(entrance) { InRealTime = true });
        // Sits on the canvas, not on the root that the answers switch off.
        canvas.Add(new NativeReviewManager { rateUsPanel = frame.Root });
    }
}
