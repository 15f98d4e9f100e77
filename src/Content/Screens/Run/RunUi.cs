using Plowtown.Content.Screens.Hud;
using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Run;

/// <summary>The run scene's UI manager and the canvases on which its HUD, menus and panels are built.</summary>
public sealed class RunUi
{
    public RunUi(SceneObject scene)
    {
        Root = scene.AddChild("Ui");
        Manager = Root.AddChild("UiManager").Add(new UiManager());
        Hud = Root.AddCanvas("Hud", Canvases.Hud);
        Panels = Root.AddCanvas("Panels", Canvases.Panels);
        TopBar = new TopBar(Root, Manager);
        Manager.levelText = Hud.AddText("Level", "", 60).Anchored(Anchor.Top, 0, -172).Inactive();
        ShownByPlay.Add(Manager.levelText.Object);
    }

    public SceneObject Root { get; }

    public UiManager Manager { get; }

    public SceneObject Hud { get; }

    /// <summary>The canvas of the panels. Each must also be among the manager's views.</summary>
    public SceneObject Panels { get; }

    public TopBar TopBar { get; }

    /// <summary>The parts of the HUD that the Play button switches on.</summary>
    public List<SceneObject> ShownByPlay { get; } = [];
}
