using Plowtown.Content.Screens.Menus;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core.GameHandlers;

namespace Plowtown.Content.Scenes;

/// <summary>The first scene: starts the managers and shows the logo while the game gets ready.</summary>
public static class BootScene
{
    public static void Build(SceneObject root)
    {
        LastingManagers.AddTo(root);
        EndlessStrip.AddTo(root);
        LoadingScreen.AddTo(root);
        root.AddChild("LoadingHandler").Add(new LoadingHandler());
    }
}
