namespace Plowtown.Engine.Audio;

/// <summary>Plays one looping track and any number of one-off sounds, under a common volume and mute switch.</summary>
public sealed class AudioChannel : Component
{
    public float Volume { get; set; } = 1;

    /// <summary>A muted channel plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>The track that is playing, if any.</summary>
    public AudioClip? Track { get; private set; }

    public void PlayOnce(AudioClip clip, float volume = 1) => App.Current.Mixer.Start(this, clip, volume, loops: false);

    public void Loop(AudioClip track)
    {
        Stop();
        Track = track;
        App.Current.Mixer.Start(this, track, 1, loops: true);
    }

    public void Stop()
    {
        Track = null;
        App.Current.Mixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
