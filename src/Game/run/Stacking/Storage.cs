using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Run.Stacking;

/// <summary>
/// The state of a pile of items that is laid out in layers. Change it through its <see cref="StorageBase"/>.
/// </summary>
public sealed class Storage
{
    /// <summary>The places of one layer, at least one; children of the storage.</summary>
    public List<Transform> startingPosition = [];

    /// <summary>The local height of the first layer.</summary>
    public float height;

    /// <summary>The height of one layer.</summary>
    public float additionInHeight = 1.1f;

    public int storageCapacity = 18;
    public int count;

    /// <summary>The highest count so far.</summary>
    public int maxCount;

    /// <summary>The count together with the places reserved for items on their way.</summary>
    public int counterCheck;

    public bool isStorageFull;

    /// <summary>Every place is taken or reserved.</summary>
    public bool isStorageFullCheck;

    public bool isStorageEmpty = true;

    public Stack<BasePool> MyStorage = new();

    /// <summary>The number of places in a layer.</summary>
    public int modFactor => startingPosition.Count;

    /// <summary>The layer of the next item.</summary>
    public int multiplier => count / modFactor;

    /// <summary>How far the next item's layer is above the first.</summary>
    public float heightFactor => additionInHeight * multiplier;
}
