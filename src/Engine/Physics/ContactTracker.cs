/*
 * Keeps a list of touching collider pairs and turns its changes into end, begin and stay events.
 * After a step, Update marks the pairs that parted, looks around each moved shape for new ones,
 * then raises the ends before the begins and stays. Break marks pairs over from outside, and they
 * wait in the list until RaiseEnds takes them out.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plowtown.Engine.Physics;

/// <summary>
/// Finds which colliders touch after each step and raises their events. The solver's own come a step late, flicker and
/// miss removals. Only what has moved is looked at.
/// </summary>
internal sealed class ContactTracker(DynamicTree tree, Func<ColliderShape, ColliderShape, bool> canMeet)
{
    /// <summary>Solids count as touching across this gap, which the solver leaves between resting bodies.</summary>
    private const float Gap = 0.05f;

    private readonly List<Contact> contacts = [];
    private readonly List<IDynamicTreeProxy> nearby = [];

    public void Update(List<ColliderShape> shapes)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            // A collider without a shape ends its contacts, while a pair at rest keeps its state
            // untested. The mark is only added here, so one set by Break survives.
            contact.IsOver |= contact.First.Shape is not { } a || contact.Second.Shape is not { } b
                || ((a.HasMoved || b.HasMoved) && !Touch(a, b));
        }

        var known = contacts.Count;
        foreach (var shape in shapes)
        {
            if (shape.HasMoved && shape.Body is not { IsDebris: true })
            {
                FindNewContacts(shape);
            }

            shape.HasMoved = false;
        }

        // Only the pairs appended in this update are sorted, by entry order, so begins do not
        // depend on the order in which the tree returned them.
        CollectionsMarshal.AsSpan(contacts)[known..].Sort();
        RaiseEnds();
        RaiseBeginsAndStays();
    }

    /// <summary>Ends a collider's contacts: with the next events, or with none when its scene is going.</summary>
    public void Break(Collider collider)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (contact.Involves(collider))
            {
                contact.IsOver = true;
                contact.HasBegun &= !App.Current.World.IsUnloading;
            }
        }
    }

    public void RaiseEnds()
    {
        // Searches afresh each time and removes before raising, because a callback may break
        // further pairs, which then end in this same loop.
        while (contacts.FindIndex(static contact => contact.IsOver) is >= 0 and var index)
        {
            var contact = contacts[index];
            contacts.RemoveAt(index);
            if (contact.HasBegun)
            {
                contact.Raise(ContactStage.End);
            }
        }
    }

    private void RaiseBeginsAndStays()
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (!contact.IsOver)
            {
                var stage = contact.HasBegun ? ContactStage.Stay : ContactStage.Begin;
                // Set before raising, so that a Break from within the callback has the last word.
                contact.HasBegun = true;
                contact.Raise(stage);
            }
        }
    }

    private void FindNewContacts(ColliderShape shape)
    {
        var (box, margin) = (shape.WorldBoundingBox, new JVector(Gap));
        tree.Query(nearby, new JBoundingBox(box.Min - margin, box.Max + margin));
        foreach (var proxy in nearby)
        {
            var other = (ColliderShape)proxy;
            // Ordering the pair gives it one form whichever shape found it, so two moved shapes
            // add one contact.
            var (a, b) = shape.Collider.Order < other.Collider.Order ? (shape, other) : (other, shape);
            if (other.Body is not { IsDebris: true } && canMeet(a, b) && !IsKnown(a, b) && Touch(a, b))
            {
                contacts.Add(new Contact(a.Collider, b.Collider, a.IsTrigger || b.IsTrigger));
            }
        }

        nearby.Clear();
    }

    private bool IsKnown(ColliderShape a, ColliderShape b)
    {
        foreach (var contact in contacts)
        {
            // A pair already marked over may be added anew; its end is raised before the new
            // begin.
            if (contact.First == a.Collider && contact.Second == b.Collider && !contact.IsOver)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Touch(ColliderShape a, ColliderShape b)
    {
        var (p, q) = (a.RigidBody, b.RigidBody);
        if (a.IsTrigger || b.IsTrigger)
        {
            return NarrowPhase.Overlap(a, b, p.Orientation, q.Orientation, p.Position, q.Position);
        }

        if (!a.IsDynamic && !b.IsDynamic)
        {
            return false;
        }

        // A gap of 0.03 counts as touching and 0.06 does not; overlapping shapes touch whatever
        // the gap.
        var areApart = NarrowPhase.Distance(
            a, b, p.Orientation, q.Orientation, p.Position, q.Position, out _, out _, out _, out var gap);
        return !areApart || gap <= Gap;
    }
}
