namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>Bursts when the shovel strikes it. It is also how a crashed vehicle comes apart.</summary>
public sealed class BlastEffect : BurstingHurdle
{
    public HurdleTypeSound hurdleType;

    /// <summary>The hurdle is shoved along for <see cref="delay"/> seconds first, and bursts only once.</summary>
    public bool isSkidHurdle;

    public float delay;

    /// <summary>Played at a skid hurdle's burst.</summary>
    public ParticleEmitter? explosionParticle;

    /// <summary>The parts are a wreck, and stay where they land.</summary>
    public bool isCar;

    private bool isPlay;

    public void TriggerBlast(Vector3 explosionPosition)
    {
        if (isSkidHurdle)
        {
            foreach (var part in Object.Children)
            {
                part.Get<Collider>()?.IsTrigger = false;
            }
        }

        Burst(explosionPosition, hidesParts: !isCar);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (!IsShovel(other))
        {
            return;
        }

        carMovement.shovelHitParticle.Play();
        SoundOnce(hurdleType);
        if (!isSkidHurdle)
        {
            TriggerBlast(Transform.Position);
        }
        else if (!isPlay)
        {
            isPlay = true;
            StartRoutine(BurstAfterSkid());
        }
    }

    private IEnumerable<Wait> BurstAfterSkid()
    {
        yield return Seconds(delay);
        explosionParticle?.Play();
        TriggerBlast(Transform.Position);
    }
}
