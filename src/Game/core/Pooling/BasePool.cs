namespace Plowtown.Game.Core.Pooling;

/// <summary>
/// An object that an <see cref="ObjectPool"/> hands out. Unless a kind says otherwise, hiding switches it off.
/// </summary>
public abstract class BasePool : Component
{
    public PoolType poolType;

    /// <summary>The variant within the kind: the template's position in the pool's list for that kind.</summary>
    public byte id;

    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);

    /// <summary>The kind's own timed or silent way to hide.</summary>
    public virtual void AutoHide() => Object.SetActive(false);

    /// <summary>Lets a kind place or scale a particle that is about to be shown.</summary>
    public virtual BasePool? ParticlePositionAndScaling(BasePool particle, int id) => null;
}
