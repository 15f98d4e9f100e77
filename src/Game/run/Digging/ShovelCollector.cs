using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Stacking;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Digging;

/// <summary>
/// Sits on the trigger of a piece's snow layer: while the shovel cuts it, blocks jump onto the vehicle's bed.
/// </summary>
public sealed partial class ShovelCollector : VehicleWatcher
{
    /// <summary>Blocks pop out this far to either side of the shovel's centre, and this far ahead of it.</summary>
    private const float Scatter = 1.25f, Lead = 1;

    private const float StartScale = 0.4f, FullScale = 0.5f, GrowSeconds = 0.3f;
    private const float JumpHeight = 2.5f, JumpSeconds = 0.5f;
    private const int BlockValue = 150;

    /// <summary>The block of each environment, in the order of their numbers.</summary>
    public required IReadOnlyList<Template<MyCube>> allCubeTypes;

    /// <summary>Seconds between two batches.</summary>
    public float spawnInterval = 0.2f;

    /// <summary>Blocks in a batch.</summary>
    public int blockCount = 2;

    public bool goldenBoosterActive;

    private Template<MyCube>? poolType;
    private StorageBase storage = null!;
    private HurdleManager? hurdleManager;
    private byte cubeId;
    private float nextSpawnTime;

    public override void UpdatePlayer()
    {
        base.UpdatePlayer();
        if (carMovement.Exists())
        {
            storage = carMovement.trollyStorage;
            SetCube();
        }
    }

    public void SetCube()
    {
        var levelType = Scene.Require<LevelGenerator>().GetCurrentLevelEnvironment();
        if (Enum.IsDefined<EnvironmentType>(levelType))
        {
            cubeId = (byte)levelType;
            storage.fruit = poolType = allCubeTypes[cubeId];
        }
    }

    public void SetGoldenBoosterValue() => goldenBoosterActive = true;

    /// <summary>Launches one batch from where the shovel is.</summary>
    public void CollectBlocks(BasePool fruit, Vector3 position)
    {
        for (var i = 0; i < blockCount; i++)
        {
            var from = position + new Vector3(Chance.Looks.Range(-Scatter, Scatter), 0, Lead);
            ShowBurst(from);
            Launch(ObjectPool.Instance.GetObject(fruit.poolType, fruit.id), from);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        hurdleManager = Scene.Find<HurdleManager>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsShovel(other) || poolType is null)
        {
            return;
        }

        if (storage.IsStorageFull())
        {
            ShowFullBed();
        }
        else if (hurdleManager is not { nonBreakAbleHurdle: true })
        {
            Dig(poolType.Prototype, other.Transform.Position);
        }
    }

    private void Dig(BasePool fruit, Vector3 position)
    {
        boosterShown = false;
        if (Clock.Now >= nextSpawnTime)
        {
            ShowRoomOnBed();
            CollectBlocks(fruit, position);
            nextSpawnTime = Clock.Now + spawnInterval;
        }
    }

    private void ShowBurst(Vector3 position)
    {
        var burst = ObjectPool.Instance.GetObject(PoolType.DesertMineCube, cubeId);
        burst.Transform.Position = position;
        burst.ParticlePositionAndScaling(burst, cubeId);
        burst.Show();
    }

    private void Launch(BasePool block, Vector3 from)
    {
        block.Transform.Position = from;
        block.Object.Scaled(StartScale);
        block.Show();
        var ownMaterial = GildInFlight(block);
        block.Object.SetParent(storage.Object);
        block.Transform.ScaleTo(FullScale, GrowSeconds, Ease.OutBack);
        block.Transform.JumpLocalTo(storage.GetNextTargetPosition().LocalPosition, JumpHeight, JumpSeconds, Ease.Linear)
            .Then(() => Land(block, ownMaterial));
    }

    /// <summary>The jump is only for show: the storage places an item of its own.</summary>
    private void Land(BasePool block, Material? ownMaterial)
    {
        Ungild(block, ownMaterial);
        block.Hide();
        block.Object.SetParent(ObjectPool.Instance.Object);
        block.Object.Scaled(FullScale);
        carMovement.bricksCounter++;
        storage.AddToStorage(block.poolType, BlockValue, IsDiggingGold);
        SetVehicleBarCapacity();
        ObjectPool.Instance.AddObject(block);
    }
}
