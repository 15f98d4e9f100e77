using Plowtown.Game.Base.Building;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Stacking;

namespace Plowtown.Game.Base.Trucks;

/// <summary>A delivery truck: it drives up to its building, and leaves once the bricks have all been poured.</summary>
public sealed class TruckArea : Component
{
    private const int VisibleBricks = 1000;
    private const float TransferInterval = 0.022f;
    private const float TransferSeconds = 0.2f;
    private const float TransferHeight = 2;
    private const float TransferScale = 0.8f;

    public required SplineFollower pathToMove;
    public required StorageBase storage;
    public required SceneObject truckBanner;
    public Spline? goingPathToBuilding;
    public Spline? exitPathFromBuilding;

    /// <summary>The truck has been given a delivery and has not yet left the town.</summary>
    public bool isFill;

    /// <summary>In seconds.</summary>
    public float dropTime = 1;

    /// <summary>The truck is on its way out.</summary>
    public bool isSecondPath;

    /// <summary>The truck has not been sent away yet.</summary>
    private bool isFirst = true;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void AssignPath() => Drive(goingPathToBuilding);

    /// <summary>Sends the truck away, once.</summary>
    public void AssignPathNew()
    {
        if (isFirst)
        {
            isFirst = false;
            Drive(exitPathFromBuilding);
            isSecondPath = true;
        }
    }

    public void OnReachAtEnd()
    {
        if (isSecondPath)
        {
            ResetVehicle();
            Hide();
        }
    }

    public void ResetVehicle()
    {
        pathToMove.MovementEnded -= Pick;
        isFill = false;
    }

    public void FillStorage(int count)
    {
        for (var i = 0; i < count; i++)
        {
            storage.AddToStorageTruck(PoolType.Brick, VisibleBricks);
        }
    }

    public void Pick()
    {
        if (!isFill)
        {
            truckBanner.SetActive(false);
            isFill = true;
        }
    }

    public IEnumerable<Wait> FillBarAndDropCash()
    {
        yield return Seconds(dropTime);
    }

    /// <summary>Throws a truck's load onto a building's pile, brick by brick.</summary>
    public IEnumerable<Wait> BrickTransferCoroutine(StorageBase truckStorage, StorageBase houseStorage)
    {
        while (!truckStorage.IsStorageEmpty())
        {
            var brick = truckStorage.GetFromStorage(true);
            if (truckStorage.IsStorageEmpty())
            {
                Observer.OnAssignTruckPath();
            }

            if (!brick.Exists())
            {
                Log.Warning("❌ No brick found in truck storage.");
                yield break;
            }

            if (houseStorage.GetNextTargetPosition().OrNull() is not { } marker)
            {
                Log.Warning("❌ No target position in house storage.");
                yield break;
            }

            Throw(brick, houseStorage, marker.Position);
            marker.Object.Destroy();
            yield return Seconds(TransferInterval);
        }
    }

    /// <summary>Does nothing: a building's bricks are poured from its own pile.</summary>
    public void TransferBricksToBuilding()
    {
    }

    /// <summary>Does nothing: the truck shows no figures.</summary>
    public void UpdateUi()
    {
    }

    protected override void OnEnable()
    {
        Observer.assignTruckPath += AssignPathNew;
        pathToMove.MovementEnded += OnReachAtEnd;
    }

    protected override void OnDisable()
    {
        Observer.assignTruckPath -= AssignPathNew;
        pathToMove.MovementEnded -= OnReachAtEnd;
    }

    private static void Throw(BasePool brick, StorageBase pile, Vector3 target)
    {
        Tween.StopAll(brick.Transform);
        brick.Object.Scaled(TransferScale);
        brick.Transform.JumpTo(target, TransferHeight, TransferSeconds, Ease.OutQuad).Then(() =>
        {
            brick.Object.SetParent(pile.Object);
            brick.Hide();
            pile.AddToStorageTruck(PoolType.Brick, VisibleBricks);
            BrickSmoke.PlayAt(target);
        });
    }

    private void Drive(Spline? path)
    {
        pathToMove.Path = path;
        pathToMove.StartMove();
    }
}
