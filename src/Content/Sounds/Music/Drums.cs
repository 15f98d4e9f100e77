/*
 * Synthesises the percussion that the songs and the fanfare mix in. Reading a property renders a
 * new Signal, so changing one in place leaves later reads alone; Song.Drum takes a single
 * rendering and mixes it in at every stroke.
 */
using Plowtown.Content.Sounds.Synthesis;
using static Plowtown.Content.Sounds.Synthesis.Signal;

namespace Plowtown.Content.Sounds.Music;

internal static class Drums
{
    public static Signal Kick => new Signal(0.22f)
        .Add(Tone(Waveform.Sine, (95, 42), 0.22f).Decay())
        .Add(Tone(Waveform.Sine, (420, 90), 0.03f).Decay(), 0.5f)
        .Overdrive(1.5f);

    public static Signal Snare => Hiss(0.2f).BandPass(2600, 0.7f).Decay()
        .Add(Tone(Waveform.Triangle, (240, 170), 0.1f).Decay(), 0.6f);

    /// <summary>
    /// Bursts at 0, 9 and 18 ms overlap into one ragged clap; the filter comes last so that it
    /// shapes their sum.
    /// </summary>
    public static Signal Clap => new Signal(0.2f)
        .Add(Hiss(0.02f).Decay())
        .Add(Hiss(0.02f).Decay(), at: 0.009f)
        .Add(Hiss(0.18f).Decay(), at: 0.018f)
        .BandPass(1500, 1.1f);

    public static Signal HiHat => Hiss(0.07f).HighPass(7000).LowPass(12000).Decay();

    public static Signal Shaker => Hiss(0.11f).BandPass(6000).Decay(attack: 0.015f);

    public static Signal Cymbal => Hiss(1.6f).HighPass(4500).LowPass((12000, 6000)).Decay();

    public static Signal WoodBlock => Ring(820, 0.08f, (1, 1), (2.4f, 0.4f));

    private static Signal Hiss(float seconds) => Noise(seconds, new Chance(3));
}
