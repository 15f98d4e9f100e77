namespace Plowtown.Content;

/// <summary>The game as a host launches it.</summary>
public static class PlowtownGame
{
    public static GameDefinition Definition { get; } = new()
    {
        ProductName = "Plowtown",
        Scenes =
        [
            new("Boot", _ => { }),
            new("GamePlay", _ => { }),
            new("BuildingScene", _ => { }),
        ],
    };
}
