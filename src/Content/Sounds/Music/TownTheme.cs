/*
 * Renders the town's loop from two eight-bar sections over one shared accompaniment. Each Section
 * call sets the chords and starting bar for the lines after it, so the 16 chords must match the
 * bars given to Song.
 */
using static Plowtown.Content.Sounds.Synthesis.Instruments;

namespace Plowtown.Content.Sounds.Music;

/// <summary>The music of the base: an easy stroll in F major.</summary>
internal static class TownTheme
{
    private const string Stroll = """
        A5 - - G5 F5 - C5 - | E5 - - G5 E5 - - . | D5 - F5 - A5 - G5 F5 | G5 - - - - - . . |
        A5 - - G5 F5 - C6 - | A5 - - F5 D5 - - . | Bb5 - A5 - G5 - D5 F5 | E5 - - - G5 - . .
        """;

    private const string Daydream = """
        D6 - C6 Bb5 - F5 - . | C6 - Bb5 G5 - E5 - . | E5 G5 A5 C6 - - A5 G5 | F5 - A5 - - - . . |
        G5 A5 Bb5 D6 - - C6 Bb5 | G5 - E5 - C5 - D5 E5 | F5 - - - - - . . | . . G4 Bb4 C5 E5 G5 .
        """;

    /// <summary>
    /// A quaver lasts 30 / 88 = 0.341 s, so the swing delays the off-beat ones by about 75 ms and
    /// leaves the others in place.
    /// </summary>
    public static short[] Render() => new Song(beatsPerMinute: 88, bars: 16, swing: 0.22f)
        .Section("Fmaj7 Am7 Bbmaj7 C Fmaj7 Dm7 Gm7 C7").Accompaniment()
        .Melody(Flute, 0.24f, Stroll)
        .Chords(Piano, 0.09f, "x - - x - - . .")

        .Section("Bbmaj7 C7 Am7 Dm7 Gm7 C7 Fmaj7 C7").Accompaniment()
        .Melody(Chime, 0.3f, Daydream)
        .Melody(Marimba, 0.22f, Daydream, octaves: -1)
        .Chords(Ukulele, 0.06f, "x - x x - x x -")
        .Chords(Strings, 0.03f, "x - - - - - - -")
        .ToLoop(reverb: 0.6f, loudness: -15);

    /// <summary>
    /// Degree 3 picks the chord's second interval: 4 semitones above the root in Fmaj7, 3 in Am7.
    /// </summary>
    private static Song Accompaniment(this Song song) => song
        .Bass(UprightBass, 0.3f, "1 - - 1 5 - 3 -")
        .Drum(Drums.Kick, 0.22f, "x . . o x . . .")
        .Drum(Drums.WoodBlock, 0.12f, ". . x . . . x . | . . x . . o x .")
        .Drum(Drums.Shaker, 0.16f, "x o");
}
