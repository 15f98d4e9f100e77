using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Services;

namespace Plowtown.Game.Base.Building;

public sealed partial class BrickBuildingManager
{
    private const float PourInterval = 0.025f;
    private const float FlightSeconds = 0.5f;
    private const float FlightHeight = 2;
    private const float FlyingScale = 0.5f;
    private const float LandingVolume = 0.6f;

    /// <summary>The seconds between two bricks.</summary>
    public float buildInterval = 0.3f;

    /// <summary>The running fill loop, if any.</summary>
    public Routine? buildCoroutine;

    /// <summary>There is nothing to pour, so the timed interstitial would interrupt nothing.</summary>
    public bool isInterstitial;

    /// <summary>The fill loop has shown the walking hint once.</summary>
    private bool isOrvikBaseActive;

    public void StartBuild()
    {
        buildInterval = PourInterval;
        if (buildCoroutine is null)
        {
            StartRoutine(BuildingLoop());
        }
    }

    public void StopBuild()
    {
        buildCoroutine?.Stop();
        buildCoroutine = null;
    }

    /// <summary>Sends one brick from the current building's pile to its next slot.</summary>
    public void FillFromTruckStorage()
    {
        if (CurrentBuilding is not { } building)
        {
            return;
        }

        if (building.houseStorage is not { } pile || pile.IsStorageEmpty() || building.isCompleted)
        {
            FinishPouring(building);
            return;
        }

        if (!building.hasStartedFilling)
        {
            building.hasStartedFilling = true;
            AnalyticEvents.Instance.BuildingStartEvent(currentBuildingIndex + 1);
            BuildingSaveSystem.SaveBuildingFillState(building);
        }

        if (building.ReserveNextBrick() is not { } slot || pile.GetFromStorage(true) is not { } brick)
        {
            return;
        }

        // Both halves of the move are saved at take-off, so that a brick in the air is never lost. The slot comes
        // first: a kill between the two files then gives a brick away rather than taking one.
        BuildingSaveSystem.SaveBuildingFillState(building);
        Observer.OnBrickUpdated(new Money(-1));
        Observer.MoneyUpdateUi();
        brick.Transform.LocalScale = new Vector3(FlyingScale);
        brick.Transform.JumpTo(slot.Transform.Position, FlightHeight, FlightSeconds, Ease.OutQuad)
            .Then(() => Land(brick, building, slot));
    }

    private static void Land(BasePool brick, BuildingFiller building, SceneObject slot)
    {
        var (pool, place) = (ObjectPool.Instance, slot.Transform.Position);
        Feedback.Sound(SoundName.BrickDrop, LandingVolume);
        var text = pool.GetObject(PoolType.BrickText, 0);
        text.Transform.Position = place;
        text.Show();
        building.AnimateReservedBrick(slot);
        BrickSmoke.PlayAt(place);
        brick.Hide();
        brick.Object.SetParent(pool.Object);
        pool.AddObject(brick);
    }

    private IEnumerable<Wait> BuildingLoop()
    {
        // The first tick may already stop the loop, before the call that started it has returned a handle.
        buildCoroutine = Routine.Current;
        while (true)
        {
            FillFromTruckStorage();
            yield return Seconds(buildInterval);
        }
    }

    private void FinishPouring(BuildingFiller building)
    {
        SimulatePointerUp();
        Observer.OnAssignTruckPath();
        if (!building.isCompleted)
        {
            building.ShowWaitingForBricks(true);
        }

        ReturnToWalking();
        if (!isOrvikBaseActive)
        {
            isOrvikBaseActive = true;
            orvikBase.SetActive(true);
        }

        isInterstitial = true;
    }
}
