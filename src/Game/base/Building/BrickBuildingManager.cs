using Plowtown.Game.Base.Decorating;
using Plowtown.Game.Base.Walking;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Guidance;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Base.Building;

/// <summary>
/// Runs the base: loads the buildings, knows which one is being built, and opens the next when it is done.
/// </summary>
public sealed partial class BrickBuildingManager : Component
{
    public const int NoBuilding = -1;

    private const float OpeningSeconds = 0.5f;

    /// <summary>In their order of play.</summary>
    public List<BuildingFiller> buildings = [];

    /// <summary><see cref="NoBuilding"/> once every building is filled and decorated.</summary>
    public int currentBuildingIndex;

    /// <summary>Where the camera and the avatar start, by building.</summary>
    public List<Transform> cameraPositions = [], playerPositions = [];

    public required Transform mainCamera;
    public required MyCustomButton homeButton, homeButton1;
    public required Label moneyText, gemsText;
    public required DecorationPanel decorationPanel;
    public required FreeMovementController freeMovementController;

    /// <summary>The flight that the ad layer shows when an interstitial pays its reward.</summary>
    public required SceneObject moveAbleBricks;

    public BuildingFiller? CurrentBuilding => buildings.ElementAtOrDefault(currentBuildingIndex);

    /// <summary>The player holds bricks that have not been poured yet.</summary>
    public static bool HasBricks => GameManager.Instance.gameData.totalBricks.ToDouble() > 0;

    public void SetCurrentBuilding(int index)
    {
        if (index >= 0 && index < buildings.Count)
        {
            currentBuildingIndex = index;
            decorationPanel.SetCurrentBuilding(buildings[index]);
            MoveToNextBuildingPosition();
        }
    }

    public int GetFirstIncompleteBuildingIndex() =>
        buildings.FindIndex(building => building.isUnlocked && !building.IsFullyDecorated());

    /// <summary>Puts camera and avatar at the current building, or at the last one when all are done.</summary>
    public void MoveToNextBuildingPosition()
    {
        if (cameraPositions.Count == 0 || playerPositions.Count == 0)
        {
            mainPlayer.SetActive(true);
            controlPanel.SetActive(true);
            return;
        }

        PlaceAtAnchor(mainCamera, cameraPositions);
        PlaceAtAnchor(mainPlayer.Transform, playerPositions);
        if (currentBuildingIndex == NoBuilding)
        {
            ShowWalkingMode();
        }
    }

    public void OnBuildingFilled(BuildingFiller filledBuilding)
    {
        if (!filledBuilding.IsFullyDecorated())
        {
            return;
        }

        filledBuilding.Object.SetActive(true);
        BuildingSaveSystem.SaveBuildingFillState(filledBuilding);
        currentBuildingIndex = buildings.FindIndex(currentBuildingIndex + 1, next => !next.IsFullyDecorated());
        var guide = freeMovementController.sphere;
        guide.SetActive(CurrentBuilding is not null);
        if (CurrentBuilding is not { } current)
        {
            Log.Info("All buildings + decorations complete!");
            decorationButton.SetActive(false);
            return;
        }

        Unlock(current);
        current.Object.SetActive(true);
        guide.Require<ArrowPointer>().target = current.oneTimeTrigger.Transform;
        decorationPanel.SetCurrentBuilding(current);
    }

    public void UpdateMoneyUi()
    {
        moneyText.Text = GameManager.Instance.gameData.totalMoney.ToString();
        gemsText.Text = GameManager.Instance.gameData.totalGems.ToString();
    }

    public void GamePlayScene() => Scene.Load(GameScenes.Run);

    protected override void OnCreate()
    {
        homeButton.AddListener(GamePlayScene);
        homeButton1.AddListener(GamePlayScene);
    }

    protected override void OnEnable()
    {
        Observer.updateMoneyUi += UpdateMoneyUi;
        Observer.onBuildingFilled += OnBuildingFilled;
    }

    protected override void OnFirstFrame()
    {
        buildInterval = PourInterval;
        UpdateMoneyUi();
        LoadBuildings();
        currentBuildingIndex = GetFirstIncompleteBuildingIndex();
        SetCurrentBuilding(currentBuildingIndex);
        MoveToNextBuildingPosition();
        if (CurrentBuilding is null)
        {
            // At once, since a tap on it would stop the avatar for a panel that has nothing to show.
            decorationButton.SetActive(false);
        }

        if (HasBricks)
        {
            Observer.OnPileBlockReward(PileBlockSource.BrickManager, 0);
            Observer.MoneyUpdateUi();
        }

        After(OpeningSeconds, UpdatePanel);
    }

    protected override void OnDisable()
    {
        Observer.updateMoneyUi -= UpdateMoneyUi;
        Observer.onBuildingFilled -= OnBuildingFilled;
    }

    private static void Unlock(BuildingFiller building)
    {
        building.isUnlocked = true;
        BuildingSaveSystem.SaveBuildingFillState(building);
    }

    private void LoadBuildings()
    {
        // Not only the first is opened here: one whose unlocking was never saved would otherwise stay shut for good.
        var isNextInLine = true;
        foreach (var building in buildings)
        {
            BuildingSaveSystem.LoadBuildingFillState(building);
            building.InitializeFromSave();
            if (isNextInLine && !building.isUnlocked)
            {
                Unlock(building);
            }

            building.Object.SetActive(building.isUnlocked || building.isCompleted);
            isNextInLine = building.IsFullyDecorated();
        }
    }

    private void PlaceAtAnchor(Transform target, List<Transform> anchors)
    {
        var anchor = anchors.ElementAtOrDefault(currentBuildingIndex) ?? anchors[^1];
        target.SetPose(anchor.Position, anchor.Rotation);
    }
}
