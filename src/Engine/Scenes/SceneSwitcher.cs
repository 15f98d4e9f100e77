/*
 * Keeps the latest requested scene index until SwitchIfRequested carries it out: unload, Unloaded,
 * build, entry into the world, Loaded.
 */
namespace Plowtown.Engine.Scenes;

/// <summary>Replaces the active scene at the end of the frame in which another was asked for.</summary>
internal sealed class SceneSwitcher
{
    private int? requested;

    public event Action? Loaded;

    public event Action? Unloaded;

    public int ActiveIndex { get; private set; }

    /// <summary>The last chance to switch was taken.</summary>
    public bool HasJustSwitched { get; private set; }

    public void Request(int index)
    {
        // Scene.Load passes -1 for an unknown name, which throws here, in the caller, and leaves
        // an earlier request standing.
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Scene.Count);
        requested = index;
    }

    public void SwitchIfRequested()
    {
        HasJustSwitched = requested is not null;
        if (requested is not { } index)
        {
            return;
        }

        // Cleared first, so that a request made by a callback during the switch is kept for the
        // next call.
        requested = null;
        App.Current.World.Unload(includeSurvivors: false);
        Raise(Unloaded);
        // Listeners of Unloaded still see the old index; the build and OnCreate see the new one.
        ActiveIndex = index;

        var definition = App.Current.Game.Scenes[index];
        var root = new SceneObject(definition.Name);
        definition.Build(root);
        Scene.Add(root);
        Raise(Loaded);
    }

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }
}
