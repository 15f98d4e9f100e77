using static Plowtown.Content.Sounds.Synthesis.Signal;

namespace Plowtown.Content.Sounds.Synthesis;

/// <summary>Plays one note, given in hertz, that is held for so many seconds. It may ring on after that.</summary>
internal delegate Signal Instrument(float pitch, float held);

/// <summary>The band that plays the music and the jingles.</summary>
internal static class Instruments
{
    public static Signal Marimba(float pitch, float held) =>
        Ring(pitch, held + 0.4f, (1, 1), (3.98f, 0.3f), (9.2f, 0.06f));

    public static Signal Chime(float pitch, float held) =>
        Ring(pitch, held + 0.7f, (1, 1), (2, 0.2f), (3.01f, 0.16f), (5.4f, 0.07f));

    public static Signal Ukulele(float pitch, float held) =>
        Ring(pitch, held + 0.3f, (1, 1), (2, 0.6f), (3, 0.42f), (4, 0.2f), (5, 0.14f), (6, 0.06f), (8, 0.03f));

    public static Signal Piano(float pitch, float held) =>
        Ring(pitch, held + 1.6f, (1, 1), (1.003f, 0.3f), (2, 0.35f), (3, 0.1f), (4, 0.06f)).Fade(attack: 0.006f);

    public static Signal Flute(float pitch, float held) => Tone(Waveform.Sine, pitch, held + 0.1f, vibrato: 0.004f)
        .Add(Tone(Waveform.Triangle, 2 * pitch, held + 0.1f, vibrato: 0.004f), 0.14f)
        .Add(Noise(held + 0.1f, new Chance(1)).BandPass(2 * pitch, 6).Decay(), 0.5f)
        .Fade(attack: 0.05f, release: 0.1f + held / 2);

    /// <summary>A bright, reedy lead, like a toy organ.</summary>
    public static Signal Melodica(float pitch, float held) => Tone(Waveform.Square, pitch, held, vibrato: 0.004f)
        .Add(Tone(Waveform.Saw, pitch * 1.004f, held), 0.4f)
        .LowPass((pitch * 4, pitch * 2))
        .Fade(attack: 0.008f, release: held * 0.55f);

    public static Signal Brass(float pitch, float held) => Tone(Waveform.Saw, pitch, held, vibrato: 0.005f)
        .Add(Tone(Waveform.Saw, pitch * 0.995f, held), 0.6f)
        .LowPass((pitch * 6, pitch * 2.5f), resonance: 1.1f)
        .Fade(attack: 0.02f, release: held * 0.4f);

    public static Signal Strings(float pitch, float held) => Tone(Waveform.Saw, pitch * 1.003f, held + 0.3f)
        .Add(Tone(Waveform.Saw, pitch * 0.997f, held + 0.3f))
        .LowPass(1100)
        .Fade(attack: 0.25f, release: 0.45f);

    /// <summary>Has enough overtones to be heard on a small speaker.</summary>
    public static Signal PluckedBass(float pitch, float held) => Tone(Waveform.Saw, pitch, held)
        .LowPass((1300, 260), resonance: 1.2f)
        .Add(Tone(Waveform.Sine, pitch, held), -0.6f)
        .Fade(attack: 0.004f, release: held * 0.4f);

    public static Signal UprightBass(float pitch, float held) =>
        Ring(pitch, held + 1, (1, 1), (2, 0.55f), (3, 0.25f), (4, 0.1f)).Fade(attack: 0.008f);

    /// <summary>Plays named notes one after the other, <paramref name="apart"/> seconds apart.</summary>
    public static Signal Arpeggio(
        this Signal signal, Instrument voice, string notes, float apart, float gain = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            signal.Add(voice(Pitch.Hertz(note), apart), gain, at + index * apart);
        }

        return signal;
    }
}
