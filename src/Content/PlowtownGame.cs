using Plowtown.Content.Scenes;
using Plowtown.Game.Core;
using Plowtown.Game.Services;

namespace Plowtown.Content;

/// <summary>The game as a host launches it.</summary>
public static class PlowtownGame
{
    public static GameDefinition Definition { get; } = new()
    {
        ProductName = "Plowtown",
        Assets = [Templates.Combat.Armoury.Config],
        LayersMeet = Templates.Layers.Meet,
        StartUp = MetricsActivator.Activate,
        Scenes =
        [
            new("Boot", BootScene.Build),
            new(GameScenes.RunName, _ => { }),
            new(GameScenes.BaseName, _ => { }),
        ],
    };
}
