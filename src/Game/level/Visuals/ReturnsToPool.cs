using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Level.Visuals;

/// <summary>Hides a pooled effect and hands it back once it has played out.</summary>
public sealed class ReturnsToPool : Component
{
    public required BasePool item;
    public required ParticleEmitter effect;

    protected override void OnFrame()
    {
        if (!effect.IsPlaying)
        {
            item.AutoHide();
            ObjectPool.Instance.AddObject(item);
        }
    }
}
