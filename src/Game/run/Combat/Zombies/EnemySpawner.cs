using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>Raises zombies one after another: at every outer point, and at a random few of the inner ones.</summary>
public sealed class EnemySpawner : Component
{
    private const int InnerPoints = 4;

    /// <summary>The inner points. The first child of each is a marker that appears with its zombie.</summary>
    public required IReadOnlyList<Transform> spawnPoints;

    public required IReadOnlyList<Transform> spawnPointsOuter;

    /// <summary>In seconds.</summary>
    public float spawnDelay = 1.5f, spawnDelayOuter = 0.5f;

    /// <summary>Fewer than this many zombies rise at inner points.</summary>
    public required int zombiesMaxIndex;

    /// <summary>The number of zombie variants in the pool.</summary>
    public required int zombiesMaxTotal;

    private MainPlayerSpawner target = null!;

    /// <summary>Sets the zombies on the vehicle that is there now.</summary>
    public void StartSpawning()
    {
        if (zombiesMaxTotal < 1)
        {
            return;
        }

        target = Scene.Require<MainPlayerSpawner>();
        StartRoutine(SpawnInner());
        StartRoutine(SpawnOuter());
    }

    /// <summary>
    /// Stocks the pool while the level opens, so that peaceful levels pay nothing and a fight does not stutter.
    /// </summary>
    protected override void OnFirstFrame()
    {
        for (var i = 0; zombiesMaxTotal > 0 && i < spawnPointsOuter.Count + spawnPoints.Count; i++)
        {
            var zombie = ObjectPool.Instance.GetNewObject(PoolType.Zombies, (byte)(i % zombiesMaxTotal));
            zombie.Hide();
            ObjectPool.Instance.AddObject(zombie);
        }
    }

    private IEnumerable<Wait> SpawnInner()
    {
        var points = spawnPoints.Take(InnerPoints).ToList();
        var count = Chance.Rules.Below(Math.Min(zombiesMaxIndex, points.Count + 1));
        Chance.Rules.Shuffle(points);
        foreach (var point in points.Take(count))
        {
            Place(Chance.Rules.Below(zombiesMaxTotal), point);
            point.Object.Children[0].SetActive(true);
            yield return Seconds(spawnDelay);
        }
    }

    private IEnumerable<Wait> SpawnOuter()
    {
        var variants = spawnPointsOuter.Select((_, i) => i % zombiesMaxTotal).ToList();
        Chance.Rules.Shuffle(variants);
        foreach (var (variant, point) in variants.Zip(spawnPointsOuter))
        {
            Place(variant, point);
            yield return Seconds(spawnDelayOuter);
        }
    }

    private void Place(int variant, Transform point)
    {
        var view = ObjectPool.Instance.GetObject(PoolType.Zombies, (byte)variant);
        view.Transform.SetPose(point.Position, point.Rotation);
        view.Show();

        var zombie = view.Object.Require<EnemyController>();
        zombie.weaponController = target.weaponController;
        zombie.Initialize();
        GameManager.Instance.Enemies.Add(zombie);
    }
}
