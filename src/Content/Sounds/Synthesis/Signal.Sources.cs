namespace Plowtown.Content.Sounds.Synthesis;

internal enum Waveform { Sine, Triangle, Square, Saw }

internal sealed partial class Signal
{
    private const float VibratoRate = 5.5f;

    /// <summary>Overtones above this are left out: they are shrill, and higher still they would alias.</summary>
    private const float HighestPartial = 14000;

    /// <param name="vibrato">How far the pitch wavers, as a fraction of it.</param>
    public static Signal Tone(Waveform shape, Sweep pitch, float seconds, float vibrato = 0)
    {
        var tone = new Signal(seconds);
        var phase = 0f;
        for (var i = 0; i < tone.Samples.Length; i++)
        {
            var waver = vibrato == 0 ? 0 : vibrato * MathF.Sin(MathF.Tau * VibratoRate * i / Rate);
            var step = pitch.At((float)i / tone.Samples.Length) * (1 + waver) / Rate;
            tone.Samples[i] = shape switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                Waveform.Triangle => 1 - 4 * MathF.Abs(Wrapped(phase + 0.25f) - 0.5f),
                Waveform.Square => Saw(Wrapped(phase + 0.5f), step) - Saw(phase, step),
                _ => Saw(phase, step),
            };
            phase = Wrapped(phase + step);
        }

        return tone;
    }

    public static Signal Noise(float seconds, Chance chance)
    {
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples.AsSpan())
        {
            sample = chance.Range(-1, 1);
        }

        return noise;
    }

    /// <summary>A struck body, whose overtones tell what it is made of. The higher ones die away sooner.</summary>
    public static Signal Ring(float pitch, float seconds, params (float Ratio, float Gain)[] partials)
    {
        var ring = new Signal(seconds);
        foreach (var (ratio, gain) in partials.Where(partial => partial.Ratio * pitch < HighestPartial))
        {
            var lasts = Math.Min(ring.Samples.Length, Count(seconds / MathF.Sqrt(ratio)));
            var turn = Complex.FromPolarCoordinates(DecayStep(lasts), Math.Tau * pitch * ratio / Rate);
            var phasor = new Complex(gain, 0);
            foreach (ref var sample in ring.Samples.AsSpan())
            {
                sample += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        return ring.Fade(attack: 0.001f, release: seconds / 10);
    }

    private static float Wrapped(float phase) => phase >= 1 ? phase - 1 : phase;

    /// <summary>A sawtooth whose jump is rounded over two samples, so that it does not alias.</summary>
    private static float Saw(float phase, float step)
    {
        var sinceJump = MathF.Max(0, 1 - phase / step);
        var untilJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }
}
