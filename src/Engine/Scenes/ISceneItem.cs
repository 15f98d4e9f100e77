using System.Diagnostics.CodeAnalysis;

namespace Plowtown.Engine.Scenes;

/// <summary>An object, or a part of one, that can be destroyed while references to it are still held.</summary>
public interface ISceneItem
{
    bool IsDestroyed { get; }
}

public static class SceneItemExtensions
{
    /// <summary>Whether a reference is set: a destroyed object counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneItem? item) => item is { IsDestroyed: false };

    /// <summary>The item, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : class, ISceneItem => item.Exists() ? item : null;
}
