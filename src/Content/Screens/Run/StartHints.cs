/*
 * Builds the two start hints on the given HUD canvas and hands each back inactive, so that the
 * caller decides when it appears. Both builders end in ShownFor, which gives the hint a scaling
 * clip and an auto-hide delay of the same length, so it has shrunk away by the time it is due to
 * hide.
 */
using Plowtown.Game.Ui.Helpers;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Run;

/// <summary>The two hints that open a run and then leave by themselves. Both start hidden.</summary>
internal static class StartHints
{
    private const float SteeringSeconds = 4.5f, GoalSeconds = 2.6f;
    private const float PopSeconds = 0.25f;
    private const float HandTravel = 190;

    /// <summary>A hand that slides between two arrows.</summary>
    public static SceneObject AddSteering(SceneObject hud)
    {
        var hint = hud.AddElement("SteeringHint", 0, 0).Anchored(Anchor.Bottom, 0, 250);
        // The track is 2 * 190 + 60 = 440 wide: the hand's travel to either side, plus 30 at each
        // end.
        var track = hint.AddPill("Track", 2 * HandTravel + 60, 44);
        track.AddIcon("Left", Icons.Arrow, 96).Anchored(Anchor.Left, -44).Object.Turned(0, 0, 90);
        track.AddIcon("Right", Icons.Arrow, 96).Anchored(Anchor.Right, 44).Object.Turned(0, 0, -90);
        hint.AddText("Text", "Drag to steer", 62).At(0, 96);
        var hand = hint.AddIcon("Hand", Icons.Hand, 170).Object;
        hand.Looping(1.8f, t => hand.At(20 + HandTravel * Wave(t), -66));
        return ShownFor(SteeringSeconds, hint);
    }

    public static SceneObject AddGoal(SceneObject hud)
    {
        var hint = hud.AddPill("SaveAllPeople", 720, 112).Anchored(Anchor.Top, 0, -400);
        hint.AddIcon("Icon", Icons.Person, 140).Anchored(Anchor.Left, 56, 10);
        hint.AddText("Text", "Save all the people!", 58, Lettering.Gold, 570).At(50, 0);
        return ShownFor(GoalSeconds, hint);
    }

    private static SceneObject ShownFor(float seconds, SceneObject hint)
    {
        // The clip's t runs from 0 to 1 over the whole life, so the pop has to be a fraction of
        // it: 0.25 / 4.5 is about 0.056 for steering, 0.25 / 2.6 about 0.096 for the goal.
        var pop = PopSeconds / seconds;
        var life = new AnimationClip("Life", seconds)
            .Scale(hint, t => Ease.OutBack(Ramp(t, 0, pop) * Ramp(1 - t, 0, pop)));
        return hint.Inactive().With(new Animator(life)).With(new PanelAutoHide { delay = seconds });
    }
}
