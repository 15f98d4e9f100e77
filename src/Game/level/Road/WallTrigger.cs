namespace Plowtown.Game.Level.Road;

/// <summary>The bank of snow along one side of the road.</summary>
public sealed class WallTrigger : SnowDrag
{
    /// <summary>The wall's own trigger, which is switched off once the walls are merged.</summary>
    public Collider? collider;

    protected override void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerEnd(Collider other)
    {
        if (IsShovel(other))
        {
            Release();
        }
    }
}
