namespace Plowtown.Game.Core.Managers;

/// <summary>An entry of the sound table: the variants of an effect, or a music track as its first clip.</summary>
public sealed record Sound(SoundName soundName, IReadOnlyList<AudioClip> clips);
