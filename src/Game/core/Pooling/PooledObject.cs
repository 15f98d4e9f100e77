namespace Plowtown.Game.Core.Pooling;

/// <summary>
/// One variant of a pooled kind: its template, whose root carries a <see cref="BasePool"/>, and its idle copies.
/// </summary>
public sealed class PooledObject(Template prefab)
{
    public readonly Template poolingObjectPrefab = prefab;
    public Queue<BasePool> poolList = new();

    public void AddToPool(BasePool poolObject) => poolList.Enqueue(poolObject);

    public BasePool? GetFromPool() => poolList.TryDequeue(out var idle) ? idle : null;
}
