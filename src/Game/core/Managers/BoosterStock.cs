/*
 * Lets callers handle boosters by RewardType while the record keeps separate fields for each. The
 * extension members read or change the count, the unlimited flag and the guide flag, each through
 * its own switch. A new booster type needs an arm in every one of them, because a missing arm
 * falls to the default without an error. The changes are made to the record in memory, and saving
 * it is up to the caller.
 */
using Plowtown.Game.Services;

namespace Plowtown.Game.Core.Managers;

/// <summary>
/// The record's booster fields by <see cref="RewardType"/>. Other types read as empty and ignore changes.
/// </summary>
public static class BoosterStock
{
    extension(GameData record)
    {
        public int BoosterCount(RewardType type) => type switch
        {
            RewardType.BombBlastBooster => record.blastBoosterCount,
            RewardType.CapacityBooster => record.capacityBoosterCount,
            RewardType.MagnetBooster => record.magneticBoosterCount,
            RewardType.GoldenBlocks => record.goldenBlocksBoosterCount,
            RewardType.ShieldBooster => record.shieldBoosterCount,
            _ => 0,
        };

        // Only the matching arm is evaluated, so one field changes; the discard just lets a switch
        // expression stand as a statement. A negative count takes boosters away: adding -1 to 3
        // leaves 2. The sum is stored without a lower limit.
        public void AddBoosters(RewardType type, int count) => _ = type switch
        {
            RewardType.BombBlastBooster => record.blastBoosterCount += count,
            RewardType.CapacityBooster => record.capacityBoosterCount += count,
            RewardType.MagnetBooster => record.magneticBoosterCount += count,
            RewardType.GoldenBlocks => record.goldenBlocksBoosterCount += count,
            RewardType.ShieldBooster => record.shieldBoosterCount += count,
            _ => 0,
        };

        // The flag is independent of the count: AddBoosters neither reads nor changes it, so a
        // caller has to consult both.
        public bool IsBoosterUnlimited(RewardType type) => type switch
        {
            RewardType.BombBlastBooster => record.blastBoosterInfinity,
            RewardType.CapacityBooster => record.capacityBoosterInfinity,
            RewardType.MagnetBooster => record.magneticBoosterInfinity,
            RewardType.GoldenBlocks => record.goldenBlocksBoosterInfinity,
            RewardType.ShieldBooster => record.shieldBoosterInfinity,
            _ => false,
        };

        // For a type without a field this stays false, even after MarkBoosterGuideSeen.
        public bool HasSeenBoosterGuide(RewardType type) => type switch
        {
            RewardType.BombBlastBooster => record.blastBoosterGuide,
            RewardType.CapacityBooster => record.capacityBoosterGuide,
            RewardType.MagnetBooster => record.magneticBoosterGuide,
            RewardType.GoldenBlocks => record.goldenBlocksBoosterGuide,
            RewardType.ShieldBooster => record.shieldBoosterGuide,
            _ => false,
        };

        // Each arm is an assignment whose value is thrown away. Repeating the call changes nothing
        // further, and no member here clears the flag again.
        public void MarkBoosterGuideSeen(RewardType type) => _ = type switch
        {
            RewardType.BombBlastBooster => record.blastBoosterGuide = true,
            RewardType.CapacityBooster => record.capacityBoosterGuide = true,
            RewardType.MagnetBooster => record.magneticBoosterGuide = true,
            RewardType.GoldenBlocks => record.goldenBlocksBoosterGuide = true,
            RewardType.ShieldBooster => record.shieldBoosterGuide = true,
            _ => false,
        };
    }
}
