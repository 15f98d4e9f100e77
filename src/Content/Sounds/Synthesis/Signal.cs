namespace Plowtown.Content.Sounds.Synthesis;

/// <summary>A mono sound in the making. Each operation changes it in place and returns it. Times are seconds.</summary>
internal sealed partial class Signal(float seconds)
{
    public const int Rate = Mixer.SampleRate;

    private const float HighestPeak = 0.9f;
    private const float LoudnessWindow = 0.1f;

    /// <summary>Long enough to take the click out of a start or a stop, and too short to be heard as a fade.</summary>
    private const float Instant = 0.002f;

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => seconds;

    /// <summary>Mixes another sound in. What reaches past this one's end is left out.</summary>
    public Signal Add(Signal part, float gain = 1, float at = 0)
    {
        var into = Samples.AsSpan(Math.Min(Count(at), Samples.Length));
        for (var i = 0; i < Math.Min(into.Length, part.Samples.Length); i++)
        {
            into[i] += part.Samples[i] * gain;
        }

        return this;
    }

    /// <summary>Fades in and out at the two ends.</summary>
    public Signal Fade(float attack = Instant, float release = Instant)
    {
        for (int i = 0, rise = Count(attack); i < Math.Min(rise, Samples.Length); i++)
        {
            Samples[i] *= (float)i / rise;
        }

        for (int i = 0, fall = Count(release); i < Math.Min(fall, Samples.Length); i++)
        {
            Samples[^(i + 1)] *= (float)i / fall;
        }

        return this;
    }

    /// <summary>Lets the sound die away over its length, as anything struck does.</summary>
    public Signal Decay(float attack = Instant)
    {
        var (level, step) = (1f, DecayStep(Samples.Length));
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= level;
            level *= step;
        }

        return Fade(attack, release: seconds / 10);
    }

    /// <summary>Squashes the peaks, which adds grit and body; 1 is gentle.</summary>
    public Signal Overdrive(float amount)
    {
        foreach (ref var sample in Samples.AsSpan())
        {
            sample = MathF.Tanh(sample * amount);
        }

        return this;
    }

    /// <summary>The finished sound.</summary>
    /// <param name="loudness">Of its loudest moment, in dB below full scale, as far as its peaks allow.</param>
    /// <param name="loopSeconds">Makes a loop of this length, whose start has what rings on past its end.</param>
    public short[] ToPcm(float loudness, float? loopSeconds = null)
    {
        var kept = Samples.AsSpan(0, Count(loopSeconds ?? seconds));
        for (var i = kept.Length; i < Samples.Length; i++)
        {
            kept[i - kept.Length] += Samples[i];
        }

        var peak = MathF.Max(Samples.Max(), -Samples.Min());
        var gain = MathF.Min(MathF.Pow(10, loudness / 20) / LoudestRms(kept), HighestPeak / peak);
        var pcm = new short[kept.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)MathF.Round(kept[i] * gain * short.MaxValue);
        }

        return pcm;
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>The factor per sample that takes a sound down by 50 dB over so many samples.</summary>
    private static float DecayStep(int samples) => MathF.Pow(10, -2.5f / samples);

    private static float LoudestRms(ReadOnlySpan<float> samples)
    {
        var window = Count(LoudnessWindow);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
