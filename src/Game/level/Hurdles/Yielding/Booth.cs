using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>A market booth that comes down onto the road and flies apart when the shovel runs through it.</summary>
public sealed class Booth : Hurdle
{
    private Animator animator = null!;

    public bool HasDropped { get; private set; }

    public void TriggerDrop()
    {
        if (!HasDropped)
        {
            animator.SetTrigger("Trigger");
            HasDropped = true;
        }
    }

    protected override void OnCreate() => animator = Object.Require<Animator>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (IsShovel(other))
        {
            animator.SetTrigger("Explode");
            SoundOnce(SoundName.GeneralHit);
        }
    }
}
