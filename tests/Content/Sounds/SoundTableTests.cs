/*
 * Checks the samples of every clip in SoundTable against limits on size, loudness and edges.
 * Effects and music are held to different rules, and Music decides which sounds the effects test
 * leaves out. A new music track therefore belongs both in that array and in the loop test's data.
 */
using Plowtown.Content.Sounds;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Tests.Content.Sounds;

public sealed class SoundTableTests
{
    private static readonly SoundName[] Music = [SoundName.Bg, SoundName.Bg2];

    [Fact]
    public void Every_sound_has_clips_and_together_they_fit_their_memory()
    {
        // Comparing the sorted names with all enum values catches a missing sound and a duplicate
        // one alike.
        Assert.Equal(Enum.GetValues<SoundName>(), SoundTable.All.Select(sound => sound.soundName).Order());
        Assert.All(SoundTable.All, sound => Assert.NotEmpty(sound.clips));
        var bytes = SoundTable.All.SelectMany(sound => sound.clips).Sum(clip => clip.Samples.Length * sizeof(short));
        Assert.InRange(bytes, 0, 15_000_000);
    }

    [Fact]
    public void Effects_start_promptly_and_neither_clip_nor_click() => Assert.All(
        SoundTable.All.ExceptBy(Music, sound => sound.soundName).SelectMany(sound => sound.clips),
        clip =>
        {
            Assert.InRange(Peak(clip.Samples), 0.15f, 0.95f);
            // SampleRate / 50 samples are the first 20 ms, which must already be audible.
            Assert.InRange(Peak(clip.Samples[..(Mixer.SampleRate / 50)]), 0.05f, 1);
            Assert.InRange(Peak([clip.Samples[0], clip.Samples[^1]]), 0, 0.002f);
        });

    [Theory]
    [InlineData(SoundName.Bg)]
    [InlineData(SoundName.Bg2)]
    public void Music_loops_without_a_click_or_a_gap(SoundName name)
    {
        var loop = SoundTable.All.Single(sound => sound.soundName == name).clips[0].Samples;

        Assert.True(loop.Length >= 30 * Mixer.SampleRate);
        // The last sample is followed by the first when the loop repeats, so a large step between
        // them would click.
        Assert.InRange(loop[0] - loop[^1], -500, 500);
        Assert.All(loop.Chunk(Mixer.SampleRate / 4), stretch => Assert.InRange(Peak(stretch), 0.01f, 0.95f));
    }

    /// <summary>
    /// The cast comes before Abs because Math.Abs throws on short.MinValue.
    /// </summary>
    private static float Peak(short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;
}
