namespace Plowtown.Engine.Scenes;

/// <summary>
/// A named function that builds an object tree under the root it is given; each call makes a fresh copy.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    private static readonly Dictionary<Template, SceneObject> Prototypes = [];

    static Template() => App.ResetAfterEachLaunch(Prototypes.Clear);

    public string Name { get; } = name;

    /// <summary>The tag of every copy's root.</summary>
    public string? Tag { get; init; }

    /// <summary>A copy that never enters the world, for reading the template's settings.</summary>
    public SceneObject Prototype => Prototypes.TryGetValue(this, out var built) ? built : Prototypes[this] = Build();

    /// <summary>A copy outside the world, to be made part of a tree under construction.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(Name) { Tag = Tag };
        build(root);
        return root;
    }

    /// <summary>
    /// Puts a copy into the world at the template's own local placement. Its creation callbacks have run.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent?.AddChild(Build()) ?? Scene.Add(Build());

    /// <summary>Puts a copy into the world at a world pose. Its creation callbacks have run.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.Transform.SetPose(position, rotation);
        if (parent is null)
        {
            return Scene.Add(copy);
        }

        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>, which its build function returns.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Require<T>();

    /// <inheritdoc cref="Template.Spawn(Vector3, Quaternion, SceneObject)"/>
    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Require<T>();
}
