namespace Plowtown.Engine.Scenes;

/// <summary>Look-ups in the running world, and scene switching. Look-ups find disabled components too.</summary>
public static class Scene
{
    /// <summary>Raised after the new scene's every <c>OnCreate</c> and before any <c>OnFirstFrame</c>.</summary>
    public static event Action? Loaded
    {
        add => App.Current.Scenes.Loaded += value;
        remove => App.Current.Scenes.Loaded -= value;
    }

    /// <summary>Raised when the last scene is gone, before the new one is built: what is alive is then least.</summary>
    public static event Action? Unloaded
    {
        add => App.Current.Scenes.Unloaded += value;
        remove => App.Current.Scenes.Unloaded -= value;
    }

    public static int ActiveIndex => App.Current.Scenes.ActiveIndex;

    public static string ActiveName => App.Current.Game.Scenes[ActiveIndex].Name;

    public static int Count => App.Current.Game.Scenes.Count;

    /// <summary>The objects without a parent: the scene's root, spawned copies and what outlives scenes.</summary>
    public static IReadOnlyList<SceneObject> Roots => App.Current.World.Roots;

    private static SceneIndex Index => App.Current.World.Index;

    /// <summary>Switches scene at the end of this frame.</summary>
    public static void Load(int index) => App.Current.Scenes.Request(index);

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) =>
        Load(App.Current.Game.Scenes.Select(scene => scene.Name).ToList().IndexOf(name));

    /// <summary>Brings a tree that was built without a parent into the current scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Enter(App.Current.World);
        return root;
    }

    /// <summary>The components on active objects, without allocating.</summary>
    public static ComponentQuery<T> Each<T>(bool includeInactive = false) where T : Component =>
        new(Index.OfType(typeof(T)), includeInactive);

    public static T? Find<T>(bool includeInactive = false) where T : Component
    {
        var query = Each<T>(includeInactive);
        return query.MoveNext() ? query.Current : null;
    }

    /// <summary>The component that the scene is known to hold.</summary>
    public static T Require<T>(bool includeInactive = false) where T : Component =>
        Find<T>(includeInactive) ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        [.. Each<T>(includeInactive)];

    public static SceneObject? FindTagged(string tag) => Index.Tagged(tag).Find(target => target.IsActive);

    public static List<SceneObject> FindAllTagged(string tag) => Index.Tagged(tag).FindAll(target => target.IsActive);

    /// <summary>The first active object of that name. It walks the scene, so keep it out of per-frame code.</summary>
    public static SceneObject? FindNamed(string name) => FindNamed(Roots, name);

    private static SceneObject? FindNamed(IReadOnlyList<SceneObject> objects, string name) => objects
        .Where(target => target.IsActive)
        .Select(target => target.Name == name ? target : FindNamed(target.Children, name))
        .FirstOrDefault(found => found is not null);
}
