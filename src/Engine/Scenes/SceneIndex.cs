/*
 * Files components and tagged objects as they enter the world, and serves the look-ups of Scene
 * from those lists. The lists are handed out themselves, not as copies, so later entries show up
 * in them. Destroyed items stay listed until RemoveDestroyed runs, so readers have to filter them
 * out.
 */
namespace Plowtown.Engine.Scenes;

/// <summary>The world's components by type (base types included) and its objects by tag, in order of entry.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    public void Add(Component component)
    {
        // A class directly under Component goes into two lists, its own and Component's; the walk
        // stops before object.
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
        {
            OfType(type).Add(component);
        }
    }

    public void Add(SceneObject target)
    {
        if (target.Tag is { } tag)
        {
            Tagged(tag).Add(target);
        }
    }

    public List<Component> OfType(Type type) => byType.TryGetValue(type, out var list) ? list : byType[type] = [];

    public List<SceneObject> Tagged(string tag) => byTag.TryGetValue(tag, out var list) ? list : byTag[tag] = [];

    public void RemoveDestroyed()
    {
        foreach (var list in byType.Values)
        {
            list.RemoveAll(component => component.IsDestroyed);
        }

        foreach (var list in byTag.Values)
        {
            list.RemoveAll(target => target.IsDestroyed);
        }
    }
}
