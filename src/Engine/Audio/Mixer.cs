namespace Plowtown.Engine.Audio;

/// <summary>Mixes everything that plays into one mono stream, which the host may read from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 32;

    /// <summary>The level above which the mix is bent smoothly toward full scale instead of clipping.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice> mixing = [];

    /// <summary>While set the stream is silent, and every voice keeps its place.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Fills the buffer with the stream's next samples, each within −1 to 1.</summary>
    public void Read(Span<float> buffer)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.HasEnded);
            mixing.AddRange(IsHeld ? [] : voices);
        }

        // Outside the lock: a clip that is not made yet must not hold up the game's thread.
        buffer.Clear();
        foreach (var voice in mixing)
        {
            voice.AddTo(buffer);
        }

        mixing.Clear();
        foreach (ref var sample in buffer)
        {
            var over = MathF.Abs(sample) - Knee;
            if (over > 0)
            {
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample);
            }
        }
    }

    internal void Start(AudioChannel channel, AudioClip clip, float volume, bool loops)
    {
        lock (gate)
        {
            if (voices.Count >= MaxVoices)
            {
                voices.RemoveAt(Math.Max(0, voices.FindIndex(voice => !voice.Loops)));
            }

            voices.Add(new Voice(channel, clip, volume, loops));
        }
    }

    internal void Stop(AudioChannel channel)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Channel == channel);
        }
    }

    private sealed class Voice(AudioChannel channel, AudioClip clip, float volume, bool loops)
    {
        private int position;
        private float? lastGain;

        public AudioChannel Channel => channel;

        public bool Loops => loops;

        public bool HasEnded { get; private set; }

        public void AddTo(Span<float> buffer)
        {
            var samples = clip.Samples;
            var gain = channel.IsMuted ? 0 : channel.Volume * volume / short.MaxValue;

            // The gain glides across the buffer, since a step in it is heard as a click.
            var from = lastGain ?? gain;
            lastGain = gain;
            for (var i = 0; i < buffer.Length && position < samples.Length; i++)
            {
                buffer[i] += samples[position++] * float.Lerp(from, gain, (i + 1f) / buffer.Length);
                if (loops && position == samples.Length)
                {
                    position = 0;
                }
            }

            HasEnded = position == samples.Length;
        }
    }
}
