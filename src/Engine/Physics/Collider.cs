using Jitter2.Collision.Shapes;

namespace Plowtown.Engine.Physics;

/// <summary>
/// A solid or a trigger volume that follows its transform. It belongs to the nearest <see cref="Physics.Body"/> on or
/// above its object. The object's <see cref="SceneObject.Layer"/> decides what it can touch.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set { field = value; Reshape(); }
    }

    /// <summary>A trigger reports what overlaps it and stops nothing. A change ends the collider's contacts.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rejoin();
            }
        }
    }

    public Body? Body => Object.GetInParents<Body>();

    /// <summary>The box around the collider in the world, also while it is disabled.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.ToWorld);

    internal Bounds LocalBounds => new(Center - LocalSize / 2, Center + LocalSize / 2);

    /// <summary>The collider's presence in the solver, while it takes part.</summary>
    internal ColliderShape? Shape { get; set; }

    private protected abstract Vector3 LocalSize { get; }

    /// <summary>Whether the collider's own object bears the tag.</summary>
    public bool HasTag(string tag) => Object.Tag == tag;

    /// <summary>The bare shape around its centre, at the given world scale.</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale);

    protected sealed override void OnEnable() => Rejoin();

    protected sealed override void OnDisable() => Rejoin();

    private protected void Reshape() => Shape?.IsOutdated = true;

    private void Rejoin()
    {
        if (IsRunning || Shape is not null)
        {
            App.Current.Physics.Contacts.Break(this);
            App.Current.Physics.Reconsider(this);
        }
    }
}
