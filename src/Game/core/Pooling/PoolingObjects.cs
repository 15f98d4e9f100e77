namespace Plowtown.Game.Core.Pooling;

/// <summary>One pooled kind. The position of a variant in the list is its number.</summary>
public sealed class PoolingObjects(PoolType kind, params IEnumerable<Template> variants)
{
    public readonly PoolType type = kind;
    public readonly List<PooledObject> listOfPooledObject = [.. variants.Select(variant => new PooledObject(variant))];

    /// <summary>The copies of each variant that are made with the pool.</summary>
    public byte initialCount = 1;
}
