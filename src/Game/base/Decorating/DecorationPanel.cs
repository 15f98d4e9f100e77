/*
 * Keeps one button per decoration in step with the current building's fill progress, and turns a
 * click into a placed decoration and a gem reward. SetCurrentBuilding has to come first: without a
 * building, refreshing and clicking do nothing. A click runs through OnDecorationButtonClicked,
 * which checks the progress, places the decoration, pays, and calls Complete once the decoration
 * of every button is in place. Complete announces the finished building through Observer and hides
 * the panel.
 */
using Plowtown.Game.Base.Building;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Services;
using static Plowtown.Game.Base.Building.BuildingFiller;

namespace Plowtown.Game.Base.Decorating;

/// <summary>
/// Offers the current building's decorations as it rises. Placing the last one completes the building.
/// </summary>
public sealed class DecorationPanel : Component
{
    public required List<DecorationButton> buttons;
    public required SceneObject moveAbleGems;

    /// <summary>Shown while a decoration can be placed.</summary>
    public required SceneObject? alert;

    public BrickBuildingManager brickBuildingManager = null!;
    public BuildingFiller? currentBuilding;
    /// <summary>
    /// Paid for each placement, not once per building: four buttons at 20 bring 80 gems in all.
    /// </summary>
    public int rewardGems = 20;

    /// <summary>The fill progress from which a decoration can be placed.</summary>
    public static float Threshold(DecorationType type) => type switch
    {
        DecorationType.Fence => 0.25f,
        DecorationType.LightPoles => 0.5f,
        DecorationType.Plants => 0.75f,
        _ => 1,
    };

    /// <summary>
    /// The threshold itself is enough. With 40 slots the fence opens at 10 (10 / 40 = 0.25) and the
    /// light poles at 20. Progress also counts bricks still on their way, so a decoration can open
    /// just before its brick lands.
    /// </summary>
    public bool IsDecorationUnlocked(DecorationType type, float progress) => progress >= Threshold(type);

    /// <summary>
    /// Comparing with true makes a missing building count as not placed.
    /// </summary>
    public bool IsDecorationAlreadyPlaced(DecorationType type) => currentBuilding?.HasDecoration(type) == true;

    public string GetSaveKey(BuildingFiller building, DecorationType type) => building.GetDecorationSaveKey(type);

    public void SetCurrentBuilding(BuildingFiller building)
    {
        currentBuilding = building;
        RefreshButtons();
    }

    public void Show()
    {
        if (currentBuilding.Exists())
        {
            Object.SetActive(true);
            RefreshButtons();
        }
    }

    public void Hide()
    {
        Object.SetActive(false);
        // Doors and windows need full progress, so once they are placed there are no slots left to
        // fill and the build controls stay away.
        if (currentBuilding.Exists() && !IsDecorationAlreadyPlaced(DecorationType.DoorsAndWindows))
        {
            brickBuildingManager.controlPanel.SetActive(true);
        }
    }

    public void RefreshButtons()
    {
        if (!currentBuilding.Exists())
        {
            return;
        }

        var canPlaceAny = false;
        foreach (var button in buttons)
        {
            var isPlaced = IsDecorationAlreadyPlaced(button.decorationType);
            var canPlace = !isPlaced && IsDecorationUnlocked(button.decorationType, currentBuilding.Progress);
            button.ShowState(isPlaced, canPlace);
            // One placeable decoration is enough to raise the alert.
            canPlaceAny |= canPlace;
        }

        currentBuilding.LoadDecorationState();
        alert?.SetActive(canPlaceAny);
    }

    public void OnDecorationButtonClicked(DecorationType type)
    {
        if (currentBuilding is not { } building)
        {
            return;
        }

        // Progress is checked afresh here, so the result does not depend on how the button looked
        // at its last refresh.
        if (!IsDecorationUnlocked(type, building.Progress))
        {
            Log.Info("Decoration not unlocked yet!");
            return;
        }

        // A refused placement ends here, before the sound and the gems, so it pays nothing.
        if (!building.PlaceDecoration(type))
        {
            return;
        }

        Feedback.Play(SoundName.DecorationSound);
        RefreshButtons();

        // Paid before the completion saves the building, which saves the record with the gems first.
        PayReward();
        // The list of buttons decides what a finished building needs; a decoration type without a
        // button is not waited for.
        if (buttons.TrueForAll(button => building.HasDecoration(button.decorationType)))
        {
            Complete(building);
        }
    }

    public void TapToExitShow() => brickBuildingManager.TapToExitShowDelay();

    protected override void OnCreate()
    {
        foreach (var button in buttons)
        {
            // The type is read from the button at the click, and each handler keeps its own button
            // because the loop variable is new in each round.
            button.activeButton.Clicked += () => OnDecorationButtonClicked(button.decorationType);
            button.ShowState(isPlaced: false, canPlace: false);
        }

        Object.SetActive(false);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => RefreshButtons();

    private void Complete(BuildingFiller building)
    {
        // The index counts from zero, so the first building is reported as 1.
        AnalyticEvents.Instance.BuildingEndEvent(brickBuildingManager.currentBuildingIndex + 1);
        brickBuildingManager.tapToExitDummy.SetActive(true);
        After(BrickBuildingManager.TapToExitDelay, TapToExitShow);
        building.CompleteDecoration();
        building.CameraTarget();
        Observer.OnBuildingFilled(building);
        Observer.OnPileBlockReward(PileBlockSource.Complete, 0);
        Object.SetActive(false);
    }

    private void PayReward()
    {
        // Off and on again, so that a quick second placement gets a flight of its own.
        moveAbleGems.SetActive(false);
        moveAbleGems.SetActive(true);
        Feedback.Sound(SoundName.GemsCollect);
        Observer.OnGemsUpdated(new Money(rewardGems));
        Observer.MoneyUpdateUi();
    }

    /// <summary>The three looks of one decoration's button.</summary>
    public sealed class DecorationButton
    {
        public required DecorationType decorationType;
        public required Button activeButton;

        /// <summary>The locked look.</summary>
        public required SceneObject dummyButton;

        public SceneObject? placedText;

        internal void ShowState(bool isPlaced, bool canPlace)
        {
            activeButton.Object.SetActive(canPlace);
            // This only ever switches the button on. One that was made uninteractable elsewhere
            // becomes usable again when its decoration can be placed, and is left as it is
            // otherwise.
            activeButton.Interactable |= canPlace;
            dummyButton.SetActive(!isPlaced && !canPlace);
            placedText?.SetActive(isPlaced);
        }
    }
}
