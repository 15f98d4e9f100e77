using Plowtown.Game.Core.Managers;

namespace Plowtown.Content.Sounds;

/// <summary>The clips of every <see cref="SoundName"/>.</summary>
public static class SoundTable
{
    public static IReadOnlyList<Sound> All { get; } = [];
}
