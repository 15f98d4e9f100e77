using Plowtown.Content.Screens.Boosters;
using Plowtown.Content.Screens.Menus;
using Plowtown.Game.Level.Road;

namespace Plowtown.Content.Screens.Run;

/// <summary>Everything that is drawn over the road: the HUD, the run's panels and the menus.</summary>
internal static class RunScreens
{
    public static void AddTo(SceneObject root, LevelGenerator level)
    {
        var ui = new RunUi(root);
        ui.ShownByPlay.Add(CapacityDisplay.AddTo(ui.Hud, ui.Manager));
        ui.Manager.views.Add(LevelCompleteScreen.AddTo(ui.Panels, level, hudTop: ui.Hud));
        ui.Manager.views.Add(GameOverScreen.AddTo(ui.Panels, level));
        BoosterHud.AddTo(ui);
        MenuScreens.AddTo(ui, StartHints.AddSteering(ui.Hud), StartHints.AddGoal(ui.Hud));
    }
}
