using Plowtown.Game.Core.Managers;

namespace Plowtown.Content.Sounds;

/// <summary>The clips of every <see cref="SoundName"/>.</summary>
public static class SoundTable
{
    public static IReadOnlyList<Sound> All { get; } = [];

    /// <summary>Makes every clip now, so that none has to be made when it is first played.</summary>
    public static void Prepare() => Parallel.ForEach(All.SelectMany(sound => sound.clips), clip => _ = clip.Samples);
}
