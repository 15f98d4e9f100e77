using Plowtown.Content.Sounds.Synthesis;
using static Plowtown.Content.Sounds.Synthesis.Instruments;

namespace Plowtown.Content.Sounds.Effects;

/// <summary>Good news. The notes are from the five that suit both pieces of music: C, D, E, G and A.</summary>
internal static class RewardSounds
{
    /// <summary>One coin: two quick notes, the second a fourth higher.</summary>
    public static Signal Coin(Foley foley) => new Signal(0.42f)
        .Add(Clink(foley.OneOf("D6", "E6", "G6", "A6"), 0.12f), 0.7f)
        .Add(Clink(foley.OneOf("G6", "A6", "C7", "D7"), 0.36f), at: 0.06f);

    /// <summary>A handful of coins poured out.</summary>
    public static Signal Coins(Foley foley) => new Signal(1)
        .Add(foley.Scatter(16, 0.6f, () => Clink(foley.Between(2400, 4200), 0.2f)), 0.5f)
        .Arpeggio((pitch, _) => Clink(pitch, 0.6f), "E6 G6 C7", apart: 0.08f)
        .Reverb(0.4f);

    public static Signal Gems(Foley foley) => new Signal(1.3f)
        .Arpeggio(Chime, "A5 D6 E6 A6 D7 E7", apart: 0.06f)
        .Add(foley.Scatter(8, 0.6f, foley.Glass), 0.15f, at: 0.25f)
        .Echo(0.14f, 0.3f)
        .Reverb(0.6f);

    /// <summary>A power coming on.</summary>
    public static Signal Bonus(Foley foley) => new Signal(0.9f)
        .Arpeggio(Melodica, "C5 E5 G5 C6 E6 G6", apart: 0.055f, gain: 0.6f)
        .Add(Chime(Pitch.Hertz("C7"), 0), 0.6f, at: 0.33f)
        .Add(foley.Whoosh((800, 6000), 0.4f), 0.8f)
        .Echo(0.11f, 0.25f);

    /// <summary>Something new popping into place.</summary>
    public static Signal Decoration(Foley foley) => new Signal(1.1f)
        .Add(foley.Blip(260, 900, 0.12f), 1.2f)
        .Arpeggio(Marimba, "C5 G5 A5 C6", apart: 0.07f, gain: 0.8f, at: 0.07f)
        .Arpeggio(Chime, "G6 C7", apart: 0.07f, gain: 0.4f, at: 0.28f)
        .Reverb(0.5f);

    /// <summary>Three notes up to a held chord.</summary>
    public static Signal Fanfare(Foley foley)
    {
        const float ChordAt = 0.66f;
        var fanfare = new Signal(2.3f)
            .Arpeggio(Brass, "G4 C5 E5 G5", apart: 0.11f)
            .Add(Brass(Pitch.Hertz("E5"), 0.11f), at: 0.55f)
            .Add(foley.Thump(130, 0.4f), at: ChordAt)
            .Add(Music.Drums.Cymbal, 0.5f, ChordAt)
            .Arpeggio(Chime, "C6 E6 G6 C7 E7", apart: 0.07f, gain: 0.35f, at: ChordAt);
        foreach (var note in "C4 G4 E5 G5 C6".Split(' '))
        {
            fanfare.Add(Brass(Pitch.Hertz(note), 1.1f), 0.45f, ChordAt);
        }

        return fanfare.Reverb(0.6f);
    }

    private static Signal Clink(float pitch, float seconds) =>
        Signal.Ring(pitch, seconds, (1, 1), (2.01f, 0.3f), (2.76f, 0.25f), (4.2f, 0.1f));
}
