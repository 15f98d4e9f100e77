/*
 * Routes each request to the audio and haptics managers. Click and Close pick the sound and go
 * through Play, which calls Sound and Haptic in turn. Each of those looks up its own manager and
 * does nothing without it, so a missing one costs only its half of the answer.
 */
using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Core;

/// <summary>The sound and haptic request with which buttons and impacts answer.</summary>
public static class Feedback
{
    public const float Volume = 0.8f;

    // Haptic amplitudes.
    public const float Firm = 0.4f;
    public const float Soft = 0.35f;
    public const float Faint = 0.25f;

    private const float HapticFrequency = 1;
    private const float HapticSeconds = 0.017f;

    /// <summary>
    /// The amplitude affects only the haptic half; the sound plays at the standard Volume.
    /// </summary>
    public static void Click(float amplitude = Firm) => Play(SoundName.UIBtnClick, amplitude);

    public static void Close(float amplitude = Firm) => Play(SoundName.PanelClose, amplitude);

    /// <summary>A sound together with a haptic request.</summary>
    public static void Play(SoundName sound, float amplitude = Firm, float volume = Volume)
    {
        Sound(sound, volume);
        Haptic(amplitude);
    }

    public static void Sound(SoundName sound, float volume = Volume) =>
        AudioManager.instance.OrNull()?.Play(sound, volume);

    public static void Haptic(float amplitude = Firm) =>
        HapticsManager.Instance.OrNull()?.TriggerHapticFeedback(amplitude, HapticFrequency, HapticSeconds, true);
}
