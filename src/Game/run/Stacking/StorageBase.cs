using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Stacking;

/// <summary>Stacks items in layers: on the vehicle's bed, on the base's trucks and beside its buildings.</summary>
public sealed class StorageBase : Component
{
    /// <summary>Items beyond this many are held hidden.</summary>
    public const int VisibleCapacity = 350;

    public Storage storage = new();

    /// <summary>The item that is copied when no spare one is left; its root carries a <see cref="BasePool"/>.</summary>
    public Template fruit = null!;

    /// <summary>Turns each item like the first place of the layer.</summary>
    public bool updateRotation;

    /// <summary>Spare items, used before new ones are made.</summary>
    public Stack<BasePool> _tempStorage = new();

    public SceneObject? showObject;
    public Image? fillBar;
    public Label? percentText;

    /// <summary>The place and layer of the last jump target.</summary>
    private int _flatIndex = -1, _layerIndex;

    public bool IsActive => showObject is { IsActive: true };

    public int GetCount() => storage.count;

    public bool IsStorageFull() => storage.isStorageFull;

    public bool IsStorageEmpty() => storage.isStorageEmpty;

    public void SetFruitType(Template newFruit) => fruit = newFruit;

    public void SetCapacity(int updatedCapacity)
    {
        storage.storageCapacity = updatedCapacity;
        storage.isStorageFull = storage.count >= updatedCapacity;
    }

    /// <summary>Reserves a place, and tells whether all are now taken or reserved.</summary>
    public bool IsStorageFullCheck() => storage.isStorageFullCheck |= ++storage.counterCheck >= storage.storageCapacity;

    /// <summary>Adds one item, unless the storage is full.</summary>
    /// <param name="value1">The item is golden.</param>
    public void AddToStorage(PoolType storageType, int value, bool value1)
    {
        if (Add(VisibleCapacity) is { } item && value1 && Scene.Find<UiManager>()?.goldenMaterial is { } golden)
        {
            item.Object.GetInChildren<ModelRenderer>()?.Material = golden;
        }
    }

    /// <summary>Adds one item, unless the storage is full.</summary>
    /// <param name="value">How many items may be seen.</param>
    public void AddToStorageTruck(PoolType storageType, int value) => Add(value);

    /// <summary>Takes the top item, if there is one, and shows it.</summary>
    /// <param name="val">Keeps the item as a spare.</param>
    public BasePool? GetFromStorage(bool val)
    {
        if (!storage.MyStorage.TryPop(out var item))
        {
            storage.isStorageEmpty = true;
            return null;
        }

        storage.count--;
        storage.counterCheck--;
        storage.isStorageFullCheck = false;
        if (storage.count <= 0)
        {
            storage.count = storage.counterCheck = 0;
            storage.isStorageEmpty = true;
        }

        storage.isStorageFull &= storage.count >= storage.storageCapacity;
        if (val)
        {
            _tempStorage.Push(item);
        }

        item.Show();
        UpdateStorageUI();
        return item;
    }

    /// <summary>A new marker, the caller's to keep, at the next place of a walk that ignores the count.</summary>
    public Transform GetNextTargetPosition()
    {
        if (++_flatIndex >= storage.modFactor)
        {
            _flatIndex = 0;
            _layerIndex++;
        }

        var place = storage.startingPosition[_flatIndex];
        var target = Object.AddChild("TempBrickPos").Transform;
        target.LocalPosition = place.LocalPosition + Vector3.UnitY * (storage.additionInHeight * _layerIndex);
        target.LocalRotation = place.LocalRotation;
        return target;
    }

    /// <summary>Shows the count as a share of the highest count so far.</summary>
    public void UpdateStorageUI()
    {
        if (fillBar.Exists() && percentText.Exists())
        {
            var percentage = storage.maxCount > 0 ? storage.count * 100 / storage.maxCount : 0;
            fillBar.FillAmount = percentage / 100f;
            percentText.Text = $"{percentage}%";
        }
    }

    protected override void OnFirstFrame() => UpdateStorageUI();

    private BasePool? Add(int visibleItems)
    {
        if (storage.isStorageFull)
        {
            return null;
        }

        var item = _tempStorage.TryPop(out var spare) ? spare : fruit.Spawn(Object).Require<BasePool>();
        Place(item);
        if (++storage.count <= visibleItems)
        {
            item.Show();
        }
        else
        {
            item.Hide();
        }

        storage.MyStorage.Push(item);
        storage.isStorageFull = storage.count >= storage.storageCapacity;
        storage.counterCheck = storage.isStorageFull ? storage.counterCheck : storage.count;
        storage.isStorageEmpty = false;
        storage.maxCount = Math.Max(storage.maxCount, storage.count);
        UpdateStorageUI();
        return item;
    }

    private void Place(BasePool item)
    {
        var (layer, slot) = Math.DivRem(storage.count % VisibleCapacity, storage.modFactor);
        var height = storage.height + storage.additionInHeight * layer;
        item.Transform.LocalPosition = storage.startingPosition[slot].LocalPosition with { Y = height };
        item.Object.SetActive(true);
        if (updateRotation)
        {
            item.Transform.LocalRotation = storage.startingPosition[0].LocalRotation;
        }
    }
}
