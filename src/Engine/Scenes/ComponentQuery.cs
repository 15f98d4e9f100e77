/*
 * Filters one type's list from the scene index by position, re-reading its count at each step, so
 * components added meanwhile are visited too.
 */
namespace Plowtown.Engine.Scenes;

/// <summary>Walks the live components of one type; use it in a <c>foreach</c>.</summary>
public struct ComponentQuery<T> where T : Component
{
    private readonly List<Component> components;
    private readonly bool includeInactive;
    private int index = -1;

    internal ComponentQuery(List<Component> components, bool includeInactive) =>
        (this.components, this.includeInactive) = (components, includeInactive);

    public readonly T Current => (T)components[index];

    /// <summary>
    /// The copy keeps this query's index, so a query already advanced is not rewound.
    /// </summary>
    public readonly ComponentQuery<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < components.Count)
        {
            var owner = components[index].Object;
            // IsActive is already false on a destroyed object, so only the inclusive walk tests
            // IsDestroyed.
            if (includeInactive ? !owner.IsDestroyed : owner.IsActive)
            {
                return true;
            }
        }

        return false;
    }
}
