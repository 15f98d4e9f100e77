namespace Plowtown.Engine.Audio;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, made by its function on first use on any thread.</summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    private readonly Lazy<short[]> samples = new(render);

    public string Name => name;

    public short[] Samples => samples.Value;
}
