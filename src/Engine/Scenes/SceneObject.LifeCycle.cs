namespace Plowtown.Engine.Scenes;

public sealed partial class SceneObject
{
    private World? world;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The object is in the world, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesScenes { get; private set; }

    /// <summary>The object is being destroyed: none of its components may be enabled any more.</summary>
    internal bool IsLeaving { get; private set; }

    /// <summary>Counts the times the object went inactive; a routine lives within one count.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active)
        {
            IsActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Takes the object out of its scene, so that it lives until the app ends.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesScenes = true;
    }

    /// <summary>
    /// Disables the object and everything below it, which count as none from now on. <c>OnDestroy</c> follows at the
    /// end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (!IsLeaving)
        {
            BeginLeaving();
            MarkDestroyed();
        }
    }

    internal void Enter(World target)
    {
        if (Parent is null)
        {
            target.Roots.Add(this);
        }

        Register(target);
        RefreshActivity();
    }

    internal void BeginLeaving()
    {
        MarkLeaving();
        SyncComponents();
    }

    internal void MarkDestroyed()
    {
        MarkTreeDestroyed();
        world?.QueueDestruction(this);
    }

    internal void FinishDestruction()
    {
        NotifyDestroyed();
        Detach();
    }

    private void Register(World target)
    {
        world = target;
        target.Index.Add(this);
        foreach (var component in components)
        {
            target.Register(component);
        }

        foreach (var child in children)
        {
            child.Register(target);
        }
    }

    /// <summary>
    /// Settles the flags of the whole tree first, so that a callback can already look up any part of it.
    /// </summary>
    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
        {
            SyncComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        var active = world is not null && IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        Deactivations += active ? 0 : 1;
        foreach (var child in children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Sync();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SyncComponents();

            // Callbacks may move objects out of this list. Syncing twice is harmless, skipping one is not.
            if (i >= children.Count || children[i] != child)
            {
                i = -1;
            }
        }
    }

    private void MarkLeaving()
    {
        IsLeaving = true;
        children.ForEach(child => child.MarkLeaving());
    }

    private void MarkTreeDestroyed()
    {
        IsLeaving = IsDestroyed = true;
        IsActive = false;
        children.ForEach(child => child.MarkTreeDestroyed());
    }

    private void NotifyDestroyed()
    {
        components.ForEach(component => component.NotifyDestroyed());
        children.ForEach(child => child.NotifyDestroyed());
    }
}
