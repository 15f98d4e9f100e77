/*
 * Gives a collider a box form; resizing it only marks its solver shape outdated, for later
 * replacement.
 */
using Jitter2.Collision.Shapes;

namespace Plowtown.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set { field = value; Reshape(); }
    } = Vector3.One;

    private protected override Vector3 LocalSize => Size;

    internal override RigidBodyShape CreatePrimitive(Vector3 scale) => new BoxShape(Size * scale);
}
