namespace Plowtown.Engine.Scenes;

/// <summary>An object's place: set relative to its parent or in the world, and read either way.</summary>
public sealed class Transform : ISceneItem
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion rotation;
    private int version;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Invalidate(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Invalidate(); }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Refresh(); return rotation; }
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// The product of the scales down to this object; exact unless a turned child is scaled unevenly.
    /// </summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward
    {
        get => Rotation.Apply(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public ref readonly Matrix4x4 ToWorld
    {
        get { Refresh(); return ref toWorld; }
    }

    /// <summary>
    /// Changes whenever <see cref="ToWorld"/> may have, so that what is derived from it can be cached.
    /// </summary>
    public int Version
    {
        get { Refresh(); return version; }
    }

    private Transform? Parent => Object.Parent?.Transform;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Rotations.Look(target - Position, up);

    public float DistanceTo(Transform other) => Vector3.Distance(Position, other.Position);

    /// <summary>Puts a local pose back bit for bit, so that drawing leaves no trace in the game.</summary>
    internal void Restore(Vector3 position, Quaternion turn)
    {
        (localPosition, localRotation) = (position, turn);
        Invalidate();
    }

    internal void Invalidate()
    {
        // A stale transform's descendants are stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is { } parent)
        {
            toWorld *= parent.ToWorld;
            rotation = parent.rotation * localRotation;
        }

        isStale = false;
        version++;
    }
}
