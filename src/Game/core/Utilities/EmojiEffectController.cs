/*
 * Keeps at most one play pending: a frame with the camera in range schedules it, and playing
 * clears the flag for the next.
 */
namespace Plowtown.Game.Core.Utilities;

/// <summary>Plays an emoji at random intervals while the camera is near.</summary>
public sealed class EmojiEffectController : Component
{
    public ParticleEmitter? emojiParticles;
    public float minDelay = 0.3f;
    public float maxDelay = 1.5f;
    public float visibleDistance = 10;

    /// <summary>The main camera's when not set.</summary>
    public Transform? cameraTransform;

    private bool hasTriggered;

    protected override void OnFirstFrame()
    {
        cameraTransform ??= Camera.Main?.Transform;
        emojiParticles?.Stop();
    }

    protected override void OnFrame()
    {
        // A missing camera gives a null distance, which compares false, so nothing is scheduled.
        if (!hasTriggered && emojiParticles is not null && cameraTransform?.DistanceTo(Transform) <= visibleDistance)
        {
            hasTriggered = true;
            After(Chance.Looks.Range(minDelay, maxDelay), PlayEmoji);
        }
    }

    /// <summary>
    /// Plays even if the camera has left since, as the distance is not checked again.
    /// </summary>
    private void PlayEmoji()
    {
        emojiParticles?.Play();
        hasTriggered = false;
    }
}
