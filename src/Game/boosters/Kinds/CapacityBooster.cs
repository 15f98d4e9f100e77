/*
 * Raises the bed's capacity for the run: StartEffect leads to ActivateCapacityBooster, which
 * multiplies the capacity through StartWithMoreRoom and then stops the blinking of the blocks
 * already loaded.
 */
using Plowtown.Game.Boosters.Offers;
using Plowtown.Game.Level.Visuals;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>Doubles what the vehicle can carry.</summary>
public sealed class CapacityBooster() : StorageBooster(RewardType.CapacityBooster)
{
    public const int CapacityFactor = 2;

    public bool capacityBoosterActive => IsActive;

    protected override Image FillImage => uiManager.capacityBoosterFillImage;

    protected override string? RemoteDuration => RemoteValues.capacityBoosterTimer;

    public override IEnumerable<Wait> ShowPanelAndPause() => Offer<CapacityBoosterPanel>("Capacity");

    public void ActivateCapacityBooster()
    {
        // The factor applies to the current capacity, so 20 becomes 40, and a second activation
        // makes it 80.
        StartWithMoreRoom(CapacityFactor);
        foreach (var block in Bed.MyStorage)
        {
            block.Object.Get<BlinkingColorChanger>()?.StopBlinking();
        }
    }

    protected override void StartEffect() => ActivateCapacityBooster();
}
