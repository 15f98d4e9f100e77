/*
 * Drives the per-frame callbacks of live components and the removal of objects from the world.
 * Register gives a component its order number and must come before Start, which sorts by it. Start
 * files the component under each phase that its type overrides, Stop takes it out again, and Run
 * walks the list of one phase. Objects to be destroyed wait in a queue until FinishDestruction,
 * which Unload also calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Plowtown.Engine.Scenes;

/// <summary>
/// The values serve as indexes into the lists of running components, so they must count up from 0
/// without gaps.
/// </summary>
internal enum Phase { PhysicsStep, Frame, Animate, LateFrame }

/// <summary>Holds the live objects and calls their components back, in the order in which they entered.</summary>
internal sealed class World
{
    /// <summary>
    /// No two registered components share an order, so a binary search finds exactly the one
    /// sought.
    /// </summary>
    private static readonly Comparer<Component> ByOrder =
        Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));
    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];

    private readonly List<Component>[] running = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    private readonly PriorityQueue<Component, long> awaitingFirstFrame = new();
    private readonly List<Component> snapshot = [];
    private readonly Queue<SceneObject> destroyed = new();
    private long nextOrder;

    public List<SceneObject> Roots { get; } = [];

    public SceneIndex Index { get; } = new();

    /// <summary>A scene is being taken down, or the app is quitting.</summary>
    public bool IsUnloading { get; private set; }

    public void Register(Component component)
    {
        component.Order = nextOrder++;
        Index.Add(component);
    }

    public void Start(Component component)
    {
        if (!component.HadFirstFrame)
        {
            awaitingFirstFrame.Enqueue(component, component.Order);
        }

        foreach (var phase in PhasesOf(component.GetType()))
        {
            var list = running[(int)phase];
            // The component must not be listed yet: the search then gives the complement of its
            // place, such as ~2 for index 2, whereas a match would make Insert throw. One that
            // starts again keeps its order and so returns to its old place.
            list.Insert(~list.BinarySearch(component, ByOrder), component);
        }
    }

    public void Stop(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
        {
            var list = running[(int)phase];
            // Start must have come first: for a component that is not listed the search gives a
            // negative index, and this throws.
            list.RemoveAt(list.BinarySearch(component, ByOrder));
        }
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component, out _))
        {
            component.RunFirstFrame();
        }
    }

    public void Run(Phase phase)
    {
        RunFirstFrames();
        // Callbacks may start or stop components, which changes the list, so a copy is walked.
        // What starts meanwhile waits for the next run, and the check below passes over what has
        // stopped. The copy is one shared list, so a callback must not call Run itself.
        snapshot.AddRange(running[(int)phase]);
        foreach (var component in snapshot)
        {
            if (component.IsRunning)
            {
                component.Run(phase);
            }
        }

        snapshot.Clear();
    }

    /// <summary>Gives one tree a frame without physics, while the rest of the world stands still.</summary>
    public void RunFrameOf(SceneObject tree)
    {
        var components = tree.GetAllInChildren<Component>();
        components.ForEach(component => component.RunFirstFrame());
        foreach (var phase in (ReadOnlySpan<Phase>)[Phase.Frame, Phase.Animate, Phase.LateFrame])
        {
            foreach (var component in components.Where(component => component.IsRunning))
            {
                component.Run(phase);
            }
        }
    }

    /// <summary>Calls every component on an active object, disabled ones too.</summary>
    public void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.Object.IsActive)
            {
                Log.Guard(component, callback);
            }
        }
    }

    public void QueueDestruction(SceneObject target) => destroyed.Enqueue(target);

    public void FinishDestruction()
    {
        if (destroyed.Count == 0)
        {
            return;
        }

        while (destroyed.TryDequeue(out var target))
        {
            target.FinishDestruction();
        }

        Index.RemoveDestroyed();
    }

    /// <summary>
    /// Disables everything before anything counts as none, so that <c>OnDisable</c> can still save it.
    /// </summary>
    public void Unload(bool includeSurvivors)
    {
        IsUnloading = true;
        // False sorts before true, so survivors leave last. The list is fixed here, before leaving
        // can change the roots.
        var leaving = Roots.OrderBy(root => root.SurvivesScenes)
            .Where(root => !root.IsLeaving && (includeSurvivors || !root.SurvivesScenes))
            .ToList();
        leaving.ForEach(root => root.BeginLeaving());
        leaving.ForEach(root => root.MarkDestroyed());
        FinishDestruction();
        IsUnloading = false;
    }

    /// <summary>The per-frame callbacks that a type overrides; the others are never called on it.</summary>
    private static Phase[] PhasesOf([DynamicallyAccessedMembers(Component.Callbacks)] Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases = FindPhases(type);
        }

        return phases;
    }

    /// <summary>
    /// GetMethod finds the most derived version of a callback, so an override inherited from a
    /// class between Component and this type counts too.
    /// </summary>
    private static Phase[] FindPhases([DynamicallyAccessedMembers(Component.Callbacks)] Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase => typeof(Component) != type
            .GetMethod(Component.CallbackName(phase), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType),
    ];
}
