using MessagePack;

namespace Plowtown.Game.Core.Managers;

/// <summary>The player's record. It is saved whole and by field name, so a field must not be renamed.</summary>
[MessagePackObject(true)]
public sealed class GameData : ICheckedRecord
{
    public int _isFirstTime;

    public Money totalMoney = new(5);
    public Money totalGems = new(20);

    /// <summary>Bricks brought home from runs and not yet poured into a building.</summary>
    public Money totalBricks = new(0);

    public Money totalSkipAddTickets = new(0);
    public Money rewardedMoney = new(200);

    /// <summary>The current level, counted from 0.</summary>
    public int levelNo;

    /// <summary>The chosen vehicle.</summary>
    public int playerUpgradeIndex;

    public bool buildingcircleGuide;

    public int magneticBoosterCount = 1;
    public int blastBoosterCount = 1;
    public int capacityBoosterCount = 1;
    public int shieldBoosterCount = 1;
    public int goldenBlocksBoosterCount = 1;

    public bool magneticBoosterInfinity;
    public bool blastBoosterInfinity;
    public bool capacityBoosterInfinity;
    public bool shieldBoosterInfinity;
    public bool goldenBlocksBoosterInfinity;

    // Set once the booster's guide has been seen.
    public bool magneticBoosterGuide;
    public bool blastBoosterGuide;
    public bool capacityBoosterGuide;
    public bool shieldBoosterGuide;
    public bool goldenBlocksBoosterGuide;

    public bool collectMission;
    public bool adFreeSecond;
    public bool showTicketGuide;

    /// <summary>The coins for rescued people count double.</summary>
    public bool coinDoubleValue;

    public bool vehicleDoubleCapacity;
    public bool minerFlag;
    public bool adFreeThird;
    public bool adFreeSecondLapsed = true;
    public bool adFreeFirst;

    public bool isSound = true;
    public bool isMusic = true;
    public bool isHaptics = true;

    public bool cutScene;
    public bool showOrvik;
    public bool isSecondWorldRateUs;
    public bool isRateUsDone;
    public int isRateUsCounter;
    public bool worldStartEvent;
    public bool isAppOpenShown;
    public bool dummyAdFreeSecond;
    public bool isAbTesting;

    public bool IsAdFree() => adFreeFirst || adFreeSecond;

    public bool IsPossible()
    {
        Money?[] amounts = [totalMoney, totalGems, totalBricks, totalSkipAddTickets, rewardedMoney];
        return levelNo >= 0
            && amounts.All(amount => amount is { moneyPrefix: >= 0 } && double.IsFinite(amount.Purge()));
    }
}
