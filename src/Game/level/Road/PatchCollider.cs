namespace Plowtown.Game.Level.Road;

/// <summary>Names a road piece's side walls, so that they can be merged with those of its neighbours.</summary>
public sealed class PatchCollider : Component
{
    public WallTrigger? leftCollider;
    public WallTrigger? rightCollider;
}
