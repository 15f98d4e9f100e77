/*
 * Gathers what the engine needs to start this game into one definition. Scenes are given as names
 * with build methods, so making the definition builds none of them.
 */
using Plowtown.Content.Data;
using Plowtown.Content.Scenes;
using Plowtown.Content.Scenes.Run;
using Plowtown.Game.Core;
using Plowtown.Game.Services;

namespace Plowtown.Content;

/// <summary>The game as a host launches it.</summary>
public static class PlowtownGame
{
    /// <summary>
    /// Made once, when the class is first used. The run and the base take their names from
    /// GameScenes.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        ProductName = "Plowtown",
        LoadText = BuiltInTables.Load,
        Assets = [Templates.Combat.Armoury.Config],
        LayersMeet = Templates.Layers.Meet,
        StartUp = MetricsActivator.Activate,
        Scenes =
        [
            new("Boot", BootScene.Build),
            new(GameScenes.RunName, RunScene.Build),
            new(GameScenes.BaseName, BaseScene.Build),
        ],
    };
}
