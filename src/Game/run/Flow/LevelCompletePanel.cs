using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Rescue;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

/// <summary>Shows who was saved, pays for the run and moves on. Only the first claim of any kind counts.</summary>
public sealed class LevelCompletePanel : View
{
    /// <summary>The first level and every fifth lead to the base.</summary>
    private const int BuildLevelInterval = 5;

    /// <summary>Counted from 0; from here on every second level ends in an interstitial.</summary>
    private const int FirstInterstitialLevel = 4;

    /// <summary>Time for the coins to fly.</summary>
    private const float LeaveDelay = 1.35f;

    public required MyCustomButton nextLevel, tapToBuildButton;
    public required LevelGenerator levelGenerator;
    public required MultiplierRewardSystem multiPlierRewardSystem;
    public required Label peopleSaveCount;

    /// <summary>Hidden behind the panel.</summary>
    public required SceneObject hudTop;

    /// <summary>What gives way to the build button on the levels that lead to the base.</summary>
    public required SceneObject[] hideObject;

    public bool isButtonClicked;
    public bool canShowInterstitial = true;

    private CarMovement carMovement = null!;

    public void CollectButtonClicked() => Claim(toNextRun: true);

    public void CollectButtonClickedTapToBuild() => Claim(toNextRun: false);

    /// <summary>Follows every payout, and moves on when no button has done so.</summary>
    public void CollectMultiplierButtonClicked()
    {
        if (TakeClick())
        {
            StartRoutine(DelayedLevelDone(true));
        }
    }

    public void HandleButtonVisibility()
    {
        var level = levelGenerator.currentLevel;
        var leadsToBase = level == 0 || (level + 1) % BuildLevelInterval == 0;
        tapToBuildButton.Object.SetActive(leadsToBase);
        Array.ForEach(hideObject, other => other.SetActive(!leadsToBase));
    }

    public void CanShowInterstitialAd()
    {
        var isDue = levelGenerator.currentLevel >= FirstInterstitialLevel && levelGenerator.currentLevel % 2 == 0;
        if (!isDue || !canShowInterstitial || GameManager.Instance.gameData.adFreeFirst)
        {
            return;
        }

        try
        {
            ShowInterstitial();
        }
        catch (Exception exception)
        {
            Log.Error($"Error showing interstitial: {exception.Message}");
        }
    }

    public static void ShowInterstitial() => AdsManager.Instance.ShowInterstitialAds();

    public IEnumerable<Wait> DelayedLevelDone(bool toNextRun)
    {
        yield return Seconds(LeaveDelay);
        LevelDoneNew(toNextRun);
    }

    /// <summary>The brick event saves the record, new level number and all, before the scene is replaced.</summary>
    public void LevelDoneNew(bool toNextRun)
    {
        levelGenerator.NextLevelLoad(toNextRun);
        Observer.OnBrickUpdated(new Money(carMovement.bricksCounter));
    }

    public void UpdatePlayer() => carMovement = Scene.Require<CarMovement>();

    protected override void OnCreate()
    {
        nextLevel.AddListener(CollectButtonClicked);
        tapToBuildButton.AddListener(CollectButtonClickedTapToBuild);
    }

    protected override void OnEnable()
    {
        Observer.assignPlayerToPlayPanel += UpdatePlayer;
        isButtonClicked = false;
        hudTop.SetActive(false);
        HandleButtonVisibility();
    }

    protected override void OnFirstFrame()
    {
        UpdatePlayer();
        var rescueManager = Scene.Require<RescueManager>();
        peopleSaveCount.Text = $"={rescueManager.rescuePeopleCount}/{rescueManager.totalRescueCount}";
    }

    protected override void OnDisable() => Observer.assignPlayerToPlayPanel -= UpdatePlayer;

    private void Claim(bool toNextRun)
    {
        if (TakeClick())
        {
            multiPlierRewardSystem.ClaimReward(1, normalClaim: true);
            StartRoutine(DelayedLevelDone(toNextRun));
            CanShowInterstitialAd();
        }
    }

    /// <summary>Answers every click, and tells whether it is the first.</summary>
    private bool TakeClick()
    {
        AnalyticEvents.Instance.LogLevelCompleteEvent(levelGenerator.currentLevel + 1);
        Feedback.Sound(SoundName.UIBtnClick, volume: 1);
        var isFirst = !isButtonClicked;
        isButtonClicked = true;
        return isFirst;
    }
}
