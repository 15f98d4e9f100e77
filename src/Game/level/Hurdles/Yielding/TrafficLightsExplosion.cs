namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>A traffic light that sparks and keels over.</summary>
public sealed class TrafficLightsExplosion : ShovedHurdle
{
    public required ParticleEmitter explosionParticle;

    protected override void OnShovelHit() => explosionParticle.Play();

    protected override void GiveWay()
    {
        explosionParticle.Play();
        hurdleAnimator.Play("FallingForward");
    }
}
