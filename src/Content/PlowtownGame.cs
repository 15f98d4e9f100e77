using Plowtown.Content.Scenes;
using Plowtown.Game.Core;

namespace Plowtown.Content;

/// <summary>The game as a host launches it.</summary>
public static class PlowtownGame
{
    public static GameDefinition Definition { get; } = new()
    {
        ProductName = "Plowtown",
        LayersMeet = Templates.Layers.Meet,
        Scenes =
        [
            new("Boot", BootScene.Build),
            new(GameScenes.RunName, _ => { }),
            new(GameScenes.BaseName, _ => { }),
        ],
    };
}
