namespace Plowtown.Engine;

/// <summary>A scene's name and the function that builds its objects under the given root.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
