namespace Plowtown.Content.Sounds.Synthesis;

internal sealed partial class Signal
{
    /// <summary>The resonance at which a filter has no peak at its cut-off.</summary>
    private const float Flat = 0.707f;

    private const float RoomFeedback = 0.74f;
    private const float RoomDamping = 0.4f;

    /// <summary>In samples, and without a common factor, so that the reflections blur instead of ringing.</summary>
    private static readonly int[] RoomDelays = [1117, 1277, 1423, 1559, 1741, 1949];

    public Signal LowPass(Sweep cutOff, float resonance = Flat) => Filter(cutOff, resonance, low: 1);

    public Signal BandPass(Sweep center, float resonance = 1.5f) => Filter(center, resonance, band: 1 / resonance);

    public Signal HighPass(Sweep cutOff) => Filter(cutOff, Flat, high: 1);

    /// <summary>Repeats the sound, each time quieter by the factor <paramref name="feedback"/>.</summary>
    public Signal Echo(float delay, float feedback)
    {
        for (int i = Count(delay), earlier = 0; i < Samples.Length; i++, earlier++)
        {
            Samples[i] += Samples[earlier] * feedback;
        }

        return this;
    }

    /// <summary>Puts the sound in a small room. The bass stays dry, or it would boom.</summary>
    public Signal Reverb(float amount)
    {
        var walls = Array.ConvertAll(RoomDelays, delay => new float[delay]);
        var muffled = new float[walls.Length];
        var bass = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            bass += (Samples[i] - bass) * 0.05f;
            var sent = Samples[i] - bass;
            for (var wall = 0; wall < walls.Length; wall++)
            {
                ref var reflection = ref walls[wall][i % walls[wall].Length];
                Samples[i] += reflection * amount / walls.Length;
                muffled[wall] = reflection + (muffled[wall] - reflection) * RoomDamping;
                reflection = sent + muffled[wall] * RoomFeedback;
            }
        }

        return this;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Signal Filter(Sweep frequency, float resonance, float low = 0, float band = 0, float high = 0)
    {
        const int SamplesPerRetuning = 16;
        var damping = 1 / resonance;
        float tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * frequency.At((float)i / Samples.Length) / Rate);
            }

            var highPart = (Samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var bandPart = bandState + tuning * highPart;
            var lowPart = lowState + tuning * bandPart;
            (bandState, lowState) = (2 * bandPart - bandState, 2 * lowPart - lowState);
            Samples[i] = low * lowPart + band * bandPart + high * highPart;
        }

        return this;
    }
}
