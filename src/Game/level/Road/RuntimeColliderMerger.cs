namespace Plowtown.Game.Level.Road;

/// <summary>
/// Replaces the pieces' wall triggers by one long trigger a side, so that a shovel that runs along a wall does not
/// leave and enter it at every joint.
/// </summary>
public sealed class RuntimeColliderMerger : Component
{
    public const string LeftWallName = "MergedLeftWall";
    public const string RightWallName = "MergedRightWall";

    private const float Thickness = 2;
    private const float Overhang = 1.5f;
    private const float ForwardShift = 1.22819f;

    public List<Collider> leftColliders = [];
    public List<Collider> rightColliders = [];

    /// <summary>A child that already bears a merged wall's name is reused, with whatever it carries.</summary>
    public Transform? parentForMerged;

    public void Collect(PatchCollider walls)
    {
        if (walls.leftCollider?.collider is { } left)
        {
            leftColliders.Add(left);
        }

        if (walls.rightCollider?.collider is { } right)
        {
            rightColliders.Add(right);
        }
    }

    public void MergeColliders()
    {
        CreateMergedCollider(leftColliders, LeftWallName);
        CreateMergedCollider(rightColliders, RightWallName);
    }

    /// <summary>Takes every wall to be as long as the first, laid end to end.</summary>
    public void CreateMergedCollider(List<Collider> colliders, string name)
    {
        if (colliders.Count == 0)
        {
            return;
        }

        var first = colliders[0].Bounds;
        var length = first.Size.Z * colliders.Count;
        var minZ = colliders.Min(collider => collider.Bounds.Min.Z);

        var parent = parentForMerged?.Object;
        var wall = parent?.Child(name) ?? parent?.AddChild(name) ?? Scene.Add(new SceneObject(name));
        wall.Transform.Position = first.Center with { Z = minZ + length / 2 + ForwardShift };

        var box = wall.Get<BoxCollider>() ?? wall.Add(new BoxCollider());
        box.Size = new Vector3(Thickness, first.Size.Y, length + 2 * Overhang);
        box.IsTrigger = true;
        colliders.ForEach(collider => collider.Enabled = false);
    }
}
