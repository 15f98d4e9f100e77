using Plowtown.Game.Menus.Home;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The boot scene's logo, and the bar that fills under it while the game gets ready.</summary>
public static class LoadingScreen
{
    /// <summary>From the logo's landing to the end of the boot scene.</summary>
    private const float BarSeconds = 0.9f;

    public static void AddTo(SceneObject root)
    {
        var screen = root.AddCanvas("Loading");
        var logo = Logo.AddTo(screen).Anchored(Anchor.Top, 0, -380).Scaled(0);
        var bar = screen.AddBar("Progress", 640, 56, out var fill, Gloss.Gold)
            .Anchored(Anchor.Bottom, 0, 170).Inactive();
        bar.AddText("Text", "Loading...", 56).At(0, 84);
        bar.Add(new Animator(new AnimationClip("Filling", BarSeconds).Drive(t => fill.FillAmount = t)));
        fill.FillAmount = 0;
        screen.Add(new LoadingView { logo = logo.Transform, flayer = bar });
    }
}
