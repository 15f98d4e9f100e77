using Plowtown.Game.Boosters;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Cameras;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

/// <summary>The start panel, whose Play button puts the menus away and starts the run.</summary>
public sealed class PlayPanel : VehicleWatcher
{
    /// <summary>Seconds from Play until a booster is offered.</summary>
    private const float BoosterDelay = 5;

    public required MyCustomButton playButton;

    /// <summary>Shown as the run starts.</summary>
    public required SceneObject inGameTutorial, saveAllPeople, homeButton;

    public List<SceneObject> hideObjects = [], showObjects = [];

    /// <summary>The counters' shortcuts to the shop, which are dead during a run.</summary>
    public Button? plusMoney, plusGems;

    private CameraControllerCar cameraControllerCar = null!;

    public override void UpdatePlayer()
    {
        base.UpdatePlayer();
        cameraControllerCar.car = carMovement?.Transform;
        GameManager.Instance.mainPlayer = carMovement?.Object.Get<MainPlayerSpawner>();
    }

    public static void ShowBooster() => BoosterOffers.OfferForDigging();

    protected override void OnCreate()
    {
        cameraControllerCar = Scene.Require<CameraControllerCar>();
        playButton.AddListener(Play);
    }

    private void Play()
    {
        // The panel may have been hidden, and so deaf, while a skin was chosen.
        UpdatePlayer();
        if (!carMovement.Exists())
        {
            return;
        }

        UiManager.Instance.ClearAllUi();
        Feedback.Click();
        UiManager.Instance.settingButton.SetActive(false);
        cameraControllerCar.ExitCutScene();
        Scene.Require<TouchControls>().HorizontalInput();
        carMovement.Enabled = true;
        GameManager.Instance.MainPlayerAnimatorHide();
        var levelGenerator = Scene.Require<LevelGenerator>();
        levelGenerator.levelStart = true;
        GameManager.Instance.isLevelUnderWay = true;
        SwapMenusForRun();
        After(BoosterDelay, ShowBooster);
        AnalyticEvents.Instance.LevelStartEvent(levelGenerator.currentLevel + 1);
    }

    private void SwapMenusForRun()
    {
        Object.SetActive(false);
        inGameTutorial.SetActive(true);
        plusMoney?.Interactable = false;
        plusGems?.Interactable = false;
        homeButton.SetActive(true);
        hideObjects.ForEach(hidden => hidden.SetActive(false));
        showObjects.ForEach(shown => shown.SetActive(true));
        saveAllPeople.SetActive(true);
    }
}
