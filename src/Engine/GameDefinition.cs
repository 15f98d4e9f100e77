namespace Plowtown.Engine;

/// <summary>What a game consists of, wherever it runs.</summary>
public sealed record GameDefinition
{
    public required string ProductName { get; init; }

    /// <summary>The scenes by build index. The first one is loaded at launch.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Runs once at launch, before the first scene is built.</summary>
    public Action? StartUp { get; init; }

    /// <summary>The configuration objects that the rules look up by their type.</summary>
    public IReadOnlyList<object> Assets { get; init; } = [];

    /// <summary>Whether colliders on two layers touch at all, asked in either order.</summary>
    public Func<int, int, bool> LayersMeet { get; init; } = (_, _) => true;

    /// <summary>Gives the text of a resource such as "Data/Levels", or null when there is none.</summary>
    public Func<string, string?> LoadText { get; init; } = _ => null;
}
