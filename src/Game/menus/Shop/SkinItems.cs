using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Ui.Helpers;

namespace Plowtown.Game.Menus.Shop;

/// <summary>The card of one vehicle skin, which is bought with coins and can then be chosen.</summary>
public sealed class SkinItems : Component
{
    /// <summary>The price; 0 once the skin is owned.</summary>
    public Money money = new();

    /// <summary>Shown on the chosen skin's card only.</summary>
    public required SceneObject activeMark, activeMarkProgressBar, checkBox;

    /// <summary>Shown until the skin is owned.</summary>
    public required SceneObject lockIcon, priceIcon;

    /// <summary>Until the skin is owned one of the two shows: the button to a player who holds an ad ticket.</summary>
    public required SceneObject rewardIcon, addTicketButton;

    public string ownedKeyBase = "HasDeducted_VehicleSkin";

    /// <summary>By skin index.</summary>
    public required bool[] ownedFlags;

    public required int index;
    public required PopupOnCenter popupOnCenter;
    public ShopFadeText? shortOfCoinsText;

    /// <summary>Coins cannot buy this skin.</summary>
    public bool isCoinLocked;

    private PlayerSpawner playerSpawner = null!;

    private static GameData Record => GameManager.Instance.gameData;

    /// <summary>
    /// Buys the skin if the player can. That does not choose it. The skin is saved as owned before the price is taken,
    /// so that a kill between the two files leaves the player ahead.
    /// </summary>
    public void OnClick()
    {
        Feedback.Play(SoundName.UIBtnClick, Feedback.Faint, volume: 1);
        if (Record.totalMoney < money)
        {
            shortOfCoinsText?.Show();
        }
        else if (!ownedFlags[index] && !isCoinLocked)
        {
            var price = money.ToInt();
            AddBaseUnlockSkin(index);
            Observer.OnMoneyUpdated(new Money(-price));
            Observer.MoneyUpdateUi();
        }

        TickHide();
    }

    /// <summary>Chooses an owned skin, which replaces the vehicle on the road at once.</summary>
    public void UpgradePlayerIndex(int index)
    {
        if (ownedFlags[index])
        {
            Record.playerUpgradeIndex = index;
            GameManager.Instance.MarkChanged();
            playerSpawner.SpawnPlayer();
            TickHide();
        }
    }

    public void DayUnlockSkin(int id) => Grant(id);

    public void WorldUnlockSkin(int id) => Grant(id);

    public void AddBaseUnlockSkin(int id)
    {
        HideOffers();
        Grant(id);
    }

    /// <summary>What the ticket button does: trades one ad ticket for the skin, which is saved first.</summary>
    public void UnlockWithTicket()
    {
        AddBaseUnlockSkin(index);
        Observer.OnSkipAddTicketsUpdated(new Money(-1));
        popupOnCenter.skinItems.ForEach(card => card.UpdateUi());
    }

    public void LoadOwnedState()
    {
        if (index < 0 || index >= ownedFlags.Length)
        {
            Log.Error("Index is out of bounds!");
            return;
        }

        ownedFlags[index] = Preferences.GetInt(ownedKeyBase + index) == 1;
        checkBox.SetActive(ownedFlags[index]);
        if (ownedFlags[index])
        {
            Log.Info($"{ownedFlags[index]}");
            HideOffers();
            DropPrice();
        }
    }

    public void UpdateUi()
    {
        var (isOwned, hasTicket) = (ownedFlags[index], Record.totalSkipAddTickets.ToDouble() >= 1);
        rewardIcon.SetActive(!isOwned && !hasTicket);
        addTicketButton.SetActive(!isOwned && hasTicket);
    }

    /// <summary>Moves the marks, and the preview, to the chosen skin.</summary>
    public void TickHide()
    {
        foreach (var card in popupOnCenter.skinItems)
        {
            var isChosen = card.index == Record.playerUpgradeIndex;
            card.activeMark.SetActive(isChosen);
            card.activeMarkProgressBar.SetActive(isChosen);
            card.checkBox.SetActive(isChosen);
            popupOnCenter.vehicle[card.index].SetActive(isChosen);
        }
    }

    protected override void OnCreate() => playerSpawner = Scene.Require<PlayerSpawner>();

    protected override void OnEnable()
    {
        LoadOwnedState();
        UpdateUi();
        TickHide();
    }

    private void Grant(int id)
    {
        DropPrice();
        ownedFlags[id] = true;
        TickHide();
        Preferences.SetInt(ownedKeyBase + id, 1);

        // Before the price, which the caller takes next.
        Preferences.Save();
    }

    private void DropPrice()
    {
        money = new Money();
        lockIcon.SetActive(false);
        priceIcon.SetActive(false);
    }

    private void HideOffers()
    {
        rewardIcon.SetActive(false);
        addTicketButton.SetActive(false);
    }
}
