/*
 * Carries requests and news between parts of the game that need no reference to each other, such
 * as a currency change that GameManager books in the player's record. Each event is paired with a
 * static method that raises it, because C# lets only the declaring class invoke an event. Control
 * passes through that method straight into the listeners and returns after the last one; with no
 * listener attached, the raise does nothing. The listener lists are static and so outlive any
 * scene, which is why the static constructor registers DetachAll to empty them.
 */
using Plowtown.Game.Run.Combat.Weapons;
using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Services;

namespace Plowtown.Game.Core;

/// <summary>
/// The event hub through which the game's parts hear of each other. A listener attaches in <c>OnEnable</c> and
/// detaches in <c>OnDisable</c>; listeners run inside the raise, in the order in which they attached.
/// </summary>
public static class Observer
{
    /// <summary>
    /// The runtime runs this before the first listener can attach, so the reset is registered
    /// before there is anything to detach.
    /// </summary>
    static Observer() => App.ResetAfterEachLaunch(DetachAll);

    // Currencies: each carries a change, negative for spending.
    public static event Action<Money>? moneyUpdated;
    public static event Action<Money>? brickUpdated;
    public static event Action<Money>? gemsUpdated;
    public static event Action<Money>? skipAddTicketUpdated;

    // Displays to bring up to date.
    public static event Action? updateMoneyUi;
    public static event Action? UpdateVirtualCurrency;
    public static event Action<bool, RewardType>? UpdateUpgradeUi;
    public static event Action<string, float, bool>? UpdateMissionData;

    // Boosters.
    public static event Action<RewardType, bool>? onBoosterActivate;
    /// <summary>
    /// These carry no argument, so the choice of event alone says which booster is meant, whereas
    /// onBoosterActivate names it by its RewardType.
    /// </summary>
    public static event Action? bombBlastBooster;
    public static event Action? shieldBooster;
    public static event Action? shieldBoosterOn;
    public static event Action? capacityBooster;
    public static event Action? magnetBooster;
    public static event Action? goldenBlockBooster;
    public static event Action? goldenBlockBoosterForStorage;

    // Rewards.
    public static event Action? spinWheel;
    public static event Action<PileBlockSource, int>? pileBlockReward;
    public static event Action? dailyDoubleReward;
    public static event Action? multiplierReward;

    // The run and the base.
    public static event Action? assignPlayerToPlayPanel;
    public static event Action<Transform, EnemyController, WeaponConfig>? PlayerAttack;
    public static event Action? assignTruckPath;
    public static event Action<BuildingFiller>? onBuildingFilled;

    /// <summary>
    /// A listener that throws ends the raise: those after it are not called, and the exception
    /// reaches the caller.
    /// </summary>
    public static void OnMoneyUpdated(Money money) => moneyUpdated?.Invoke(money);

    public static void OnBrickUpdated(Money bricks) => brickUpdated?.Invoke(bricks);

    public static void OnGemsUpdated(Money gems) => gemsUpdated?.Invoke(gems);

    /// <summary>
    /// GameManager.AddTicket raises this with 5; GameManager adds that to totalSkipAddTickets, so a
    /// stock of 0 is 5 before the call returns.
    /// </summary>
    public static void OnSkipAddTicketsUpdated(Money tickets) => skipAddTicketUpdated?.Invoke(tickets);

    /// <summary>
    /// Passes no amount, so a listener must look up what it shows. Raise it after the change, as
    /// AddTicket does, or the old amount is displayed.
    /// </summary>
    public static void MoneyUpdateUi() => updateMoneyUi?.Invoke();

    public static void OnUpdateVirtualCurrency() => UpdateVirtualCurrency?.Invoke();

    public static void UpgradeUiUpdate(bool value, RewardType reward) => UpdateUpgradeUi?.Invoke(value, reward);

    public static void OnMissionUpdated(string mission, float value, bool directAssign) =>
        UpdateMissionData?.Invoke(mission, value, directAssign);

    public static void OnBoosterActivate(RewardType reward, bool isRunning) =>
        onBoosterActivate?.Invoke(reward, isRunning);

    public static void OnBombBlastBooster() => bombBlastBooster?.Invoke();

    public static void OnShieldBooster() => shieldBooster?.Invoke();

    public static void OnShieldBoosterOn() => shieldBoosterOn?.Invoke();

    public static void OnCapacityBooster() => capacityBooster?.Invoke();

    public static void OnMagnetBooster() => magnetBooster?.Invoke();

    public static void OnGoldenBlockBooster() => goldenBlockBooster?.Invoke();

    public static void OnGoldenBlockBoosterForStorage() => goldenBlockBoosterForStorage?.Invoke();

    public static void OnSpinWheel() => spinWheel?.Invoke();

    public static void OnPileBlockReward(PileBlockSource pile, int value) => pileBlockReward?.Invoke(pile, value);

    public static void OnDailyDoubleReward() => dailyDoubleReward?.Invoke();

    public static void OnMultiplierReward() => multiplierReward?.Invoke();

    public static void OnAssignPlayerToPlayPanel() => assignPlayerToPlayPanel?.Invoke();

    public static void OnPlayerAttack(Transform muzzle, EnemyController enemy, WeaponConfig weapon) =>
        PlayerAttack?.Invoke(muzzle, enemy, weapon);

    public static void OnAssignTruckPath() => assignTruckPath?.Invoke();

    public static void OnBuildingFilled(BuildingFiller filled) => onBuildingFilled?.Invoke(filled);

    /// <summary>
    /// A new event must be cleared here too, or listeners from one launch would still be called in
    /// the next.
    /// </summary>
    private static void DetachAll()
    {
        // One chain can join only events of the same delegate type, here those taking Money; the
        // argument-free ones follow, then the rest one by one.
        moneyUpdated = brickUpdated = gemsUpdated = skipAddTicketUpdated = null;
        updateMoneyUi = UpdateVirtualCurrency = bombBlastBooster = shieldBooster = null;
        shieldBoosterOn = capacityBooster = magnetBooster = goldenBlockBooster = null;
        goldenBlockBoosterForStorage = spinWheel = dailyDoubleReward = multiplierReward = null;
        assignPlayerToPlayPanel = assignTruckPath = null;
        PlayerAttack = null;
        UpdateUpgradeUi = null;
        UpdateMissionData = null;
        onBoosterActivate = null;
        pileBlockReward = null;
        onBuildingFilled = null;
    }
}
