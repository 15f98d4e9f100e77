/*
 * Builds the walking controls under one root that starts inactive: joystick, hint, home button and
 * camera button. The hint and the camera button are inactive in their own right, so showing the
 * root does not reveal them. The parts are exposed for TownUi, which gives them to the building
 * manager and adds the camera button's behaviour.
 */
using Plowtown.Game.Base.Walking;
using Plowtown.Game.Ui;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Town;

/// <summary>What the player sees while walking: the joystick, the hint on how to use it, and two buttons.</summary>
internal sealed class WalkingScreen
{
    public WalkingScreen(SceneObject parent)
    {
        Root = parent.AddStretched("Walking").Inactive();
        Joystick = AddJoystick(Root);
        Hint = AddHint(Root);
        Home = TownWidgets.AddHomeButton(Root);
        Camera = Root.AddIconButton("Orbit", Gloss.Purple, Icons.Camera, TownWidgets.SideButtonSize, "View")
            .Anchored(Anchor.TopRight, -104, TownWidgets.SideButtonY)
            .Inactive();
        Camera.Object.PoppingUp();
    }

    public SceneObject Root { get; }

    public SceneObject Joystick { get; }

    public SceneObject Hint { get; }

    public MyCustomButton Home { get; }

    public Button Camera { get; }

    /// <summary>
    /// The joystick object fills its parent, while the visible pad is a child that JoyStickUI gets
    /// as a rectangle, along with the handle inside it. The group starts at alpha 0, so nothing is
    /// seen until something raises it.
    /// </summary>
    private static SceneObject AddJoystick(SceneObject parent)
    {
        var joystick = parent.AddStretched("Joystick");
        var pad = joystick.AddImage("Pad", Shapes.Disc, 240, 240, Lettering.InkColor with { A = 0.35f })
            .Anchored(Anchor.BottomLeft).Object;
        pad.AddStretched("Rim").Add(new Image(Shapes.Ring(0.045f)));
        return joystick.With(new JoyStickUI
        {
            m_Joystick = pad.Rect,
            m_JoystickHandle = pad.AddImage("Handle", Shapes.Glossy(Gloss.Blue, 120, 0.5f), 120, 120).Rect,
            canvasGroup = joystick.Add(new UiGroup { Alpha = 0 }),
        });
    }

    private static SceneObject AddHint(SceneObject parent)
    {
        var hint = parent.AddElement("WalkHint", 0, 0).Anchored(Anchor.Bottom, 0, 460).Inactive()
            .With(new OrvikBaseHide());
        hint.AddImage("Pad", Shapes.Disc, 190, 190, Lettering.InkColor with { A = 0.35f });
        hint.AddImage("Rim", Shapes.Ring(0.05f), 190, 190);
        var knob = hint.AddImage("Knob", Shapes.Glossy(Gloss.Blue, 90, 0.5f), 90, 90).Object;
        knob.AddIcon("Hand", Icons.Hand, 150).At(28, -62);
        // The height swings twice for each swing sideways, so the knob traces a figure of eight:
        // up to 66 to either side, and between -20 and 60 in height.
        knob.Looping(2.2f, t => knob.At(66 * Wave(t), 20 + 40 * Wave(t, 2)));
        hint.AddText("Text", "Drag to walk", 58).At(0, -158);
        return hint;
    }
}
