using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>Street furniture that the shovel pushes along for a moment before it gives way.</summary>
public abstract class ShovedHurdle : Hurdle
{
    private const float ShoveSeconds = 0.5f;

    public required Animator hurdleAnimator;

    protected virtual void OnShovelHit() { }

    protected abstract void GiveWay();

    protected override void OnContactBegin(Collider other)
    {
        if (IsShovel(other))
        {
            SoundOnce(SoundName.RoadBlocker);
            OnShovelHit();
            After(ShoveSeconds, GiveWay);
        }
    }
}
