using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Stacking;
using static Plowtown.Game.Base.Building.BrickBuildingManager;

namespace Plowtown.Game.Base.Building;

/// <summary>One building of the base: a list of slots that fill a brick at a time from the pile beside it.</summary>
public sealed partial class BuildingFiller : Component
{
    private const float BrickPopSeconds = 0.15f;

    /// <summary>The slots in fill order.</summary>
    public List<SceneObject> bricks = [];

    /// <summary>The slots that are filled or have a brick on its way.</summary>
    public int filledCount;

    public bool isUnlocked;

    /// <summary>The building was full when it was loaded, or has had its last decoration since.</summary>
    public bool isCompleted;

    public bool isDecorated;
    public bool hasStartedFilling;

    public required BrickBuildingManager brickBuildingManager;
    public required Label? bricksCount;
    public required SceneObject completedText;
    public required SceneObject brickRequiredText;
    public required StorageBase? houseStorage;

    /// <summary>Calls attention to the empty pile.</summary>
    public required Animator brickBase;

    /// <summary>The first-visit trigger, to which the guide line leads.</summary>
    public required SceneObject oneTimeTrigger;

    public float Progress => filledCount / (float)Math.Max(1, bricks.Count);

    public bool IsFullyFilled() => filledCount >= bricks.Count;

    public bool IsFullyDecorated() => isCompleted && isDecorated;

    public void InitializeFromSave()
    {
        for (var i = 0; i < bricks.Count; i++)
        {
            bricks[i].SetActive(i < filledCount);
        }

        isCompleted = filledCount == bricks.Count;
        UpdateUi();
        LoadDecorationState();
    }

    /// <summary>Counts the next slot as filled and returns it; none when the building is locked or full.</summary>
    public SceneObject? ReserveNextBrick() => isUnlocked && !IsFullyFilled() ? bricks[filledCount++] : null;

    /// <summary>Shows a slot whose brick has landed.</summary>
    public void AnimateReservedBrick(SceneObject? slot)
    {
        if (!slot.Exists())
        {
            return;
        }

        PopIn(slot, BrickPopSeconds);
        UpdateUi();
        BuildingSaveSystem.SaveBuildingFillState(this);
        CheckForDecorationUnlocks();
        if (IsFullyFilled() && !isCompleted)
        {
            OnBricksCompleted();
        }
    }

    public void UpdateUi()
    {
        var isDone = IsFullyDecorated();
        bricksCount?.Text = $"{filledCount}/{bricks.Count}";
        bricksCount?.Object.SetActive(!isDone);
        completedText.SetActive(isDone);
        houseStorage?.Object.SetActive(!isDone);
    }

    public void OnBricksCompleted()
    {
        UpdateUi();
        brickBuildingManager.SimulatePointerUp();
        brickBuildingManager.holdToBuildPanel.SetActive(false);
        OpenDecorations();
    }

    /// <summary>
    /// Adds <paramref name="value"/> bricks to the player's, and stacks them all on this building's pile.
    /// </summary>
    public void AddBricksHouseStorage(PileBlockSource pile, int value)
    {
        if (isCompleted || !isUnlocked)
        {
            return;
        }

        ShowWaitingForBricks(false);
        Observer.OnBrickUpdated(new Money(value));
        Observer.MoneyUpdateUi();
        StackHeldBricks();
        if (pile != PileBlockSource.Complete)
        {
            brickBuildingManager.EnterHoldToBuild();
            brickBuildingManager.isInterstitial = false;
        }
    }

    public void ShowWaitingForBricks(bool isWaiting) => brickBase.Play(isWaiting ? "BrickBase" : "None");

    protected override void OnEnable() => Observer.pileBlockReward += AddBricksHouseStorage;

    protected override void OnFirstFrame()
    {
        brickRequiredText.SetActive(false);
        LoadDecorationState();
    }

    protected override void OnDisable() => Observer.pileBlockReward -= AddBricksHouseStorage;

    private static void PopIn(SceneObject part, float seconds)
    {
        var scale = part.Transform.LocalScale;
        part.SetActive(true);
        part.Transform.LocalScale = Vector3.Zero;
        part.Transform.ScaleTo(scale, seconds, Ease.OutBack);
    }

    private void StackHeldBricks()
    {
        if (houseStorage is not { } pile)
        {
            return;
        }

        // The spares are bricks that have flown, which belong to the object pool now.
        pile._tempStorage.Clear();
        var held = GameManager.Instance.gameData.totalBricks.ToInt();
        while (pile.GetCount() < held && !pile.IsStorageFull())
        {
            pile.AddToStorage(PoolType.Brick, held, false);
        }
    }
}
