namespace Plowtown.Game.Core.Pooling;

/// <summary>
/// A scene's store of reusable objects, first in and first out. Callers show and hide them themselves.
/// </summary>
public sealed class ObjectPool : Component
{
    public static ObjectPool Instance = null!;

    public required List<PoolingObjects> objectPoolList;

    private readonly Dictionary<PoolType, PoolingObjects> _poolDictionary = [];

    /// <summary>An idle object of a configured kind and variant, or a new one when none is left.</summary>
    public BasePool GetObject(PoolType type, byte id) =>
        _poolDictionary[type].listOfPooledObject[id].GetFromPool().OrNull() ?? GetNewObject(type, id);

    public BasePool GetNewObject(PoolType type, byte id) => Copy(_poolDictionary[type].listOfPooledObject[id]);

    /// <summary>
    /// Queues an object under its own kind and variant; a kind that the pool doesn't hold is ignored.
    /// </summary>
    public void AddObject(BasePool obj) =>
        _poolDictionary.GetValueOrDefault(obj.poolType)?.listOfPooledObject[obj.id].AddToPool(obj);

    public void InitializePool(PoolingObjects poolingObject)
    {
        foreach (var variant in poolingObject.listOfPooledObject)
        {
            var idle = new Queue<BasePool>();
            for (var i = 0; i < poolingObject.initialCount; i++)
            {
                var copy = Copy(variant);
                copy.Hide();
                idle.Enqueue(copy);
            }

            variant.poolList = idle;
        }

        _poolDictionary.TryAdd(poolingObject.type, poolingObject);
    }

    protected override void OnCreate()
    {
        if (Singletons.Claim(this, ref Instance!))
        {
            objectPoolList.ForEach(InitializePool);
        }
    }

    private BasePool Copy(PooledObject variant) => variant.poolingObjectPrefab.Spawn(Object).Require<BasePool>();
}
