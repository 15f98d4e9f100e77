namespace Plowtown.Game.Level.Hurdles.Placement;

/// <summary>Marks a road piece as able to hold hurdles.</summary>
public sealed class HurdleSpawnerPosition : Component
{
    /// <summary>The parent of the piece's hurdles and pickups, and the origin of their spots.</summary>
    public required SceneObject hurdleSpawner;
}
