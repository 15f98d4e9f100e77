/*
 * Writes the clips of the sound table into one folder, each as a mono 16-bit WAV file named after
 * the clip. Run returns null unless it gets exactly one argument, and WriteWav puts the header in
 * front of the raw samples.
 */
using System.Runtime.InteropServices;
using Plowtown.Content.Sounds;

namespace Plowtown.Tools;

internal static class SoundsCommand
{
    public static int? Run(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            return null;
        }

        Directory.CreateDirectory(folder);
        foreach (var clip in SoundTable.All.SelectMany(sound => sound.clips))
        {
            var path = Path.Combine(folder, $"{clip.Name}.wav");
            WriteWav(path, MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
            Console.WriteLine($"{path}  ({(float)clip.Samples.Length / Mixer.SampleRate:0.00} s)");
        }

        return 0;
    }

    private static void WriteWav(string path, ReadOnlySpan<byte> samples)
    {
        // The RIFF size leaves out the first 8 bytes: 4 for "WAVE", 24 for the format chunk and 8
        // for the data chunk's header make 36.
        const int HeaderAfterSize = 36, FormatSize = 16;
        // These must stay short, because the type picks the Write overload and these header fields
        // are two bytes wide.
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
