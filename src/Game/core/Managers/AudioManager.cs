/*
 * Plays one-off effects on one channel and looping music on another. The instance that wins the
 * claim in OnCreate listens for loaded scenes, and PlaySceneMusic picks the track by scene name.
 * PlayMusic runs at most one FadeMusic routine at a time, with fadeCoroutine and fadingTo telling
 * which track is on its way.
 */
namespace Plowtown.Game.Core.Managers;

/// <summary>Plays effects by name, and each scene's music with a fade between tracks.</summary>
public sealed class AudioManager : Component
{
    private const float MusicVolume = 0.5f;
    private const float SceneFadeSeconds = 1;

    public static AudioManager instance = null!;

    public required AudioChannel sfxAudio;
    public required AudioChannel musicAudio;
    public required IReadOnlyList<Sound> sounds;

    private Routine? fadeCoroutine;
    private AudioClip? fadingTo;

    public void Play(SoundName soundName, float sfxVolume)
    {
        // The pattern needs at least one clip, so an unknown name and an entry without clips both
        // end in the warning.
        if (ClipsOf(soundName) is [_, ..] clips)
        {
            sfxAudio.PlayOnce(Chance.Looks.Pick(clips), sfxVolume);
        }
        else
        {
            Log.Warning($"No clips found for sound: {soundName}");
        }
    }

    /// <summary>
    /// Fades the playing track out and the new one in, each over <paramref name="fadeTime"/> seconds.
    /// </summary>
    public void PlayMusic(SoundName soundName, float fadeTime)
    {
        if (ClipsOf(soundName) is not [var track, ..])
        {
            Log.Warning($"No music clips found for: {soundName}");
            return;
        }

        // While a fade runs, the track that counts is the one it leads to.
        if (track != (fadeCoroutine is { IsRunning: true } ? fadingTo : musicAudio.Track))
        {
            // The old fade has to stop first, or two routines would write the volume in the same
            // frames.
            fadeCoroutine?.Stop();
            fadingTo = track;
            fadeCoroutine = StartRoutine(FadeMusic(track, fadeTime));
        }
    }

    public void StopMusic()
    {
        // A fade left running would go on to start its new track after the stop.
        fadeCoroutine?.Stop();
        musicAudio.Stop();
    }

    public IEnumerable<Wait> FadeMusic(AudioClip newClip, float fadeTime)
    {
        if (musicAudio.Track is not null)
        {
            // The fade starts from the present volume, so one that interrupts another at 0.2 goes
            // on down from 0.2 without a jump.
            var startVolume = musicAudio.Volume;
            // With a fade time of zero, neither loop runs, so nothing is divided by zero and the
            // track changes at once.
            for (var t = 0f; t < fadeTime; t += Clock.Delta)
            {
                // From 0.5 over one second, the volume at 0.25 seconds is 0.375.
                musicAudio.Volume = startVolume * (1 - t / fadeTime);
                yield return NextFrame;
            }
        }

        musicAudio.Volume = 0;
        musicAudio.Loop(newClip);
        for (var t = 0f; t < fadeTime; t += Clock.Delta)
        {
            musicAudio.Volume = MusicVolume * t / fadeTime;
            yield return NextFrame;
        }

        // The loop ends before it writes the full level, so the exact value is set here.
        musicAudio.Volume = MusicVolume;
    }

    protected override void OnCreate()
    {
        // Only the instance that holds the claim subscribes, so a duplicate does not answer scene
        // loads as well.
        if (Singletons.ClaimAcrossScenes(this, ref instance!))
        {
            Scene.Loaded += PlaySceneMusic;
        }
    }

    private void PlaySceneMusic()
    {
        // A scene with another name leaves the music as it is.
        switch (Scene.ActiveName)
        {
            case GameScenes.RunName:
                PlayMusic(SoundName.Bg, SceneFadeSeconds);
                break;
            case GameScenes.BaseName:
                PlayMusic(SoundName.Bg2, SceneFadeSeconds);
                break;
        }
    }

    /// <summary>
    /// The first entry with the name counts; later ones with the same name are not reached.
    /// </summary>
    private IReadOnlyList<AudioClip> ClipsOf(SoundName soundName) =>
        sounds.FirstOrDefault(sound => sound.soundName == soundName)?.clips ?? [];
}
