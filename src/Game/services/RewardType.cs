namespace Plowtown.Game.Services;

/// <summary>
/// What a reward grants. The first five also name the boosters; the names are reported with ad events.
/// </summary>
public enum RewardType
{
    BombBlastBooster,
    CapacityBooster,
    MagnetBooster,
    GoldenBlocks,
    ShieldBooster,
    FreeGems,
    SpinWheel,
    Coins,
    DailyDoubleReward,
    MultiplierReward,
    PileBlock,
    None,
}
