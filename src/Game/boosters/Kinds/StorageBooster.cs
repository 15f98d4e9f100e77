using Plowtown.Game.Run.Digging;
using Plowtown.Game.Run.Stacking;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>A booster that makes room on the vehicle's bed. The room stays for the rest of the run.</summary>
public abstract class StorageBooster(RewardType rewardType) : Booster(rewardType, builtInDuration: 30)
{
    protected Storage Bed => player.trollyStorage.storage;

    protected void StartWithMoreRoom(int factor)
    {
        IsActive = true;
        ShovelCollector.ShowRoomOnBed();
        Bed.isStorageFull = false;
        Bed.storageCapacity *= factor;
    }
}
