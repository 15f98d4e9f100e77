/*
 * Restarts the emitter on each call and schedules its object to be hidden again; without an
 * emitter, nothing happens.
 */
namespace Plowtown.Game.Boosters;

/// <summary>Shows a short burst on the bomb's icon.</summary>
public sealed class BlastBoosterIconParticle : Component
{
    private const float ShownSeconds = 1;

    public ParticleEmitter? blastParticle;

    public void PlayParticle()
    {
        if (blastParticle.Exists())
        {
            blastParticle.Object.SetActive(true);
            // Stop and Clear drop the particles of an earlier burst, so Play starts from none.
            blastParticle.Stop();
            blastParticle.Clear();
            blastParticle.Play();
            After(ShownSeconds, Hide);
        }
    }

    public void Hide() => blastParticle.OrNull()?.Object.SetActive(false);
}
