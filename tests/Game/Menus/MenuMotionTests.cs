/*
 * Measures small menu animations on a single 200 by 200 widget, without the game's own screens.
 * Each test adds the component under test to that widget, runs simulated time, and reads the
 * angle, place or scale it has reached.
 */
using Plowtown.Game.Menus.Motion;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Menus;

public sealed class MenuMotionTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(root => root.AddCanvas("Screen").AddElement("Widget", 200, 200));

    private SceneObject Widget => play.Widget("Widget");

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_tab_icon_rocks_to_both_sides_and_back()
    {
        Widget.Add(new HomeAnim { target = Widget.Transform }).Show();

        // The times add up, so the angle is read 0.2, 0.6 and 0.8 seconds after Show. Signed turns
        // an Euler angle such as 350 into -10, which makes the swing to the other side comparable.
        foreach (var (seconds, angle) in new[] { (0.2f, 10f), (0.4f, -10f), (0.2f, 0f) })
        {
            play.RunSeconds(seconds);
            Assert.Equal(angle, Rotations.Signed(Widget.Transform.LocalEuler.Z), 0.01f);
        }
    }

    [Fact]
    public void A_notice_rises_and_switches_itself_off()
    {
        var (text, group) = (Widget.Add(new Label()), Widget.Add(new UiGroup()));
        var notice = Widget.Add(new TextFadeAndMove { infoText = text, canvasGroup = group });
        notice.ShowText(7);

        // The notice has to deactivate its own object, about 3.2 seconds after ShowText.
        Assert.Equal(3.2f, play.RunUntil(() => !notice.Object.IsActive), 0.05f);
        Assert.Equal(("Reach Lv. 7 to unlock.", 320), (notice.infoText.Text, notice.Transform.LocalPosition.Y));
    }

    [Fact]
    public void An_animated_button_shrinks_under_the_pointer_and_more_while_pressed()
    {
        ButtonAnimationUtility.ApplyAnimation(Widget.Add(new Button()));
        (Action Act, float Scale)[] steps =
        [
            (() => play.MoveTo(Screen.Size / 2), 0.95f),
            (() => play.Press("Widget"), 0.9f),
            (play.Release, 0.95f),
            (() => play.MoveTo(Vector2.Zero), 1),
        ];

        // The steps build on each other: after Release the pointer still rests on the button, so
        // the scale returns to 0.95 and reaches 1 only when the pointer leaves.
        foreach (var (act, scale) in steps)
        {
            act();
            play.RunSeconds(0.1f);
            Assert.Equal(scale, Widget.Transform.LocalScale.X, 0.001f);
        }
    }
}
