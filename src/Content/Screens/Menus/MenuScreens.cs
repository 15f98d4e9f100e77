using Plowtown.Content.Screens.Hud;
using Plowtown.Game.Run.Flow;

namespace Plowtown.Content.Screens.Menus;

/// <summary>Everything that lies over the run scene until Play is tapped.</summary>
public static class MenuScreens
{
    /// <summary>The two hints are switched on as the run starts.</summary>
    public static PlayPanel AddTo(RunUi ui, SceneObject steeringHint, SceneObject goalHint)
    {
        var menus = ui.Root.AddCanvas("Menus", Canvases.Menus);
        var play = menus.AddButton("Play", Gloss.Green, 590, 230, "PLAY", Icons.Play).Anchored(Anchor.Bottom, 0, 400);
        ui.Manager.settingButton = ui.TopBar.AddCornerButton("Settings", Icons.Gear).Object;
        RewardFlights.AddTo(ui.Root, ui.TopBar, boosterTarget: play.Object);
        return menus.Add(new PlayPanel
        {
            playButton = play.Wrapped(),
            inGameTutorial = steeringHint,
            saveAllPeople = goalHint,
            homeButton = ui.TopBar.AddCornerButton("GoHome", Icons.Home).Object.Inactive(),
            showObjects = ui.ShownByPlay,
        });
    }
}
