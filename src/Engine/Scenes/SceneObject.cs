namespace Plowtown.Engine.Scenes;

/// <summary>
/// A node of the object tree. A new object is only a description: its components get no callback until it enters the
/// world, with its scene, as a template's copy, or by being put under an object that is there.
/// </summary>
public sealed partial class SceneObject : ISceneItem
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>Set while the object is built: look-ups index the tag it has when it enters the world.</summary>
    public string? Tag { get; set; }

    /// <summary>0 to 31; physics queries select layers by a bit mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (world is not null && !IsLeaving)
        {
            world.Register(component);
            component.Sync();
        }

        return component;
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adds a child, which keeps its local placement, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsLeaving)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose
            ? (Transform.Position, Transform.Rotation, Transform.WorldScale)
            : default;
        Detach();
        Parent = parent;
        (parent?.children ?? world?.Roots)?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            var parentScale = parent?.Transform.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            {
                Transform.LocalScale = scale / parentScale;
            }
        }

        if (world is null && parent is { world: { } parentWorld, IsLeaving: false })
        {
            Enter(parentWorld);
        }
        else
        {
            RefreshActivity();
        }
    }

    /// <summary>Moves the object among its siblings; UI siblings are drawn in this order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name && !child.IsDestroyed);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the object is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} carries no {typeof(T).Name}.");

    /// <summary>The nearest component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component on this object or below it, inactive objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].IsDestroyed ? null : children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every component on this object and below it in tree order, inactive objects included.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public override string ToString() => Name;

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (!child.IsDestroyed)
            {
                child.Collect(found);
            }
        }
    }

    private void Detach() => (Parent?.children ?? world?.Roots)?.Remove(this);
}
