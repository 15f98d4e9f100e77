namespace Plowtown.Engine;

/// <summary>A scene's name and the function that builds its objects under the given root.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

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

/// <summary>What the host (the desktop window, a tool or a test) provides for one launch.</summary>
public sealed record AppSetup
{
    /// <summary>The existing folder that holds the player's files.</summary>
    public required string DataDirectory { get; init; }

    public required int Seed { get; init; }

    public required Action<LogEntry> LogSink { get; init; }

    public required PlatformServices Services { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
