/*
 * Holds a pair of touching colliders and passes each stage of their contact to the components on
 * both colliders' objects, and on their bodies' objects where those differ.
 */
namespace Plowtown.Engine.Physics;

internal enum ContactStage { Begin, Stay, End }

/// <summary>Two colliders that touch; the one that entered the world first is <see cref="First"/>.</summary>
internal record struct Contact(Collider First, Collider Second, bool IsTrigger) : IComparable<Contact>
{
    public bool HasBegun { get; set; }

    public bool IsOver { get; set; }

    public readonly bool Involves(Collider collider) => First == collider || Second == collider;

    public readonly int CompareTo(Contact other) =>
        (First.Order, Second.Order).CompareTo((other.First.Order, other.Second.Order));

    public readonly void Raise(ContactStage stage)
    {
        Tell(First, Second, stage);
        Tell(Second, First, stage);
    }

    private readonly void Tell(Collider own, Collider other, ContactStage stage)
    {
        // Read before the first telling, because a callback there could move the collider to
        // another body.
        var bodyObject = own.Body?.Object;
        Tell(own.Object, other, stage);
        if (bodyObject is not null && bodyObject != own.Object)
        {
            Tell(bodyObject, other, stage);
        }
    }

    private readonly void Tell(SceneObject target, Collider other, ContactStage stage)
    {
        // Indexed with a fresh count, since a callback may add or remove components, which could
        // break a foreach.
        for (var i = 0; i < target.Components.Count; i++)
        {
            target.Components[i].NotifyContact(stage, IsTrigger, other);
        }
    }
}
