/*
 * Builds the hold button and its own home button under a root that starts inactive. A looping
 * animation polls the button and the brick supply to choose the hammer's motion, the size and the
 * caption, so nobody has to report a change. Pouring is not started here: TownUi connects the
 * button's events to the building manager.
 */
using Plowtown.Game.Base.Building;
using Plowtown.Game.Ui;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Town;

/// <summary>The big button that pours bricks for as long as it is held.</summary>
internal sealed class HoldToBuildScreen
{
    public HoldToBuildScreen(SceneObject parent)
    {
        Root = parent.AddStretched("HoldToBuild").Inactive();
        Home = TownWidgets.AddHomeButton(Root);

        var spot = Root.AddElement("Spot", 0, 0).Anchored(Anchor.Bottom, 0, 150).PoppingUp();
        Button = spot.AddButton("Hold", Gloss.Green, 760, 200).Shining();
        var hammer = Button.Object.AddIcon("Hammer", Icons.Hammer, 170).At(-262, 26).Object;
        var text = Button.Object.AddText("Text", "", 74, Gloss.Green.Text, width: 490).At(92, 16);
        Button.Object.Looping(1.2f, t =>
        {
            hammer.Turned(0, 0, Button.IsPressed ? 30 - 65 * Hop(t, 6) : 8 * Wave(t));
            Button.Object.Scaled(Button.IsPressed ? 1 : 1 + 0.025f * Wave(t));
            // Being pressed is tested first, so a button that is held without bricks still reads
            // BUILDING...
            text.Text = Button.IsPressed ? "BUILDING..."
                : BrickBuildingManager.HasBricks ? "HOLD TO BUILD" : "NO BRICKS YET";
        });
    }

    public SceneObject Root { get; }

    public Button Button { get; }

    public MyCustomButton Home { get; }
}
