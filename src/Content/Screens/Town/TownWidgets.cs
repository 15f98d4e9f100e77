using Plowtown.Game.Core;
using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Town;

/// <summary>What the base's screens have in common.</summary>
internal static class TownWidgets
{
    public const float SideButtonSize = 150;

    /// <summary>From the top of the screen, below the counters.</summary>
    public const float SideButtonY = -270;

    private const float PopSeconds = 0.25f;

    /// <summary>Each mode has its own, in the corner beside the counters.</summary>
    public static MyCustomButton AddHomeButton(SceneObject parent)
    {
        var home = parent.AddIconButton("LeaveTown", Gloss.Blue, Icons.Home).Anchored(Anchor.TopRight, -88, -82)
            .Wrapped();
        home.AddListener(() => Feedback.Click());
        return home;
    }

    /// <summary>Makes an element spring up whenever it is shown.</summary>
    public static SceneObject PoppingUp(this SceneObject element) => element.With(
        new Animator(new AnimationClip("Pop", PopSeconds).Scale(element, t => Ease.OutBack(t))) { InRealTime = true });
}
