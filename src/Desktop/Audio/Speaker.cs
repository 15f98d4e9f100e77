using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plowtown.Desktop.Audio;

/// <summary>
/// Plays a mixer on the default sound device, or nowhere if there is none. The device's own thread asks for the
/// samples, so a slow frame leaves no gap.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>12 ms, which keeps an effect close to its cause.</summary>
    private const int BufferSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speaker(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle)
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        }
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (value != field && stream is not null)
            {
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            }

            field = value;
        }
    } = true;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[BufferSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BufferSamples)
        {
            var count = Math.Min(left, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
