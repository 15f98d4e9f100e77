/*
 * Throws the car's parts outward from its own position at the shovel's touch, then disables the
 * assigned collider so that it takes no further contacts.
 */
namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>A parked car, which bursts once.</summary>
public sealed class CarBlastEffect : BurstingHurdle
{
    public required Collider collider;

    public void TriggerBlast(Vector3 explosionPosition)
    {
        Burst(explosionPosition, hidesParts: true);
        collider.Enabled = false;
    }

    protected override void OnContactBegin(Collider other)
    {
        if (IsShovel(other))
        {
            TriggerBlast(Transform.Position);
        }
    }
}
