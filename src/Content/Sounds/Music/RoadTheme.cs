/*
 * Renders the run's loop to 16-bit samples by writing four eight-bar sections into one Song.
 * Section must come before the lines it governs, because they take their chords and starting bar
 * from it. ToLoop comes last, since it adds the reverb and folds the ringing tail over the start.
 * The sections' chords must add up to the 32 bars given to Song.
 */
using static Plowtown.Content.Sounds.Synthesis.Instruments;

namespace Plowtown.Content.Sounds.Music;

/// <summary>The music of the run: brisk and cheerful, in C major.</summary>
internal static class RoadTheme
{
    /// <summary>
    /// Four bars of eight words, so that Verse and Answer each reach 64 words, a whole section. The
    /// closing bar line also keeps the last rest apart from the note appended to it.
    /// </summary>
    private const string Call = """
        E5 - G5 . C6 - G5 E5 | D5 - G5 . B5 - A5 G5 | A5 . A5 G5 E5 - C5 D5 | F5 - A5 - G5 - . . |
        """;

    private const string Verse = Call + """
        E5 - G5 . C6 - G5 E5 | D5 - G5 . B5 - C6 D6 | C6 . A5 . F5 G5 A5 - | G5 - - - . D5 E5 F5
        """;

    private const string Answer = Call + """
        E5 - G5 . C6 - D6 E6 | F6 - E6 C6 - A5 C6 - | D6 . B5 G5 - A5 B5 - | C6 - - - . . . .
        """;

    private const string Chorus = """
        A5 - - C6 - - A5 - | B5 - - D6 - - B5 - | G5 - - B5 - - E6 D6 | C6 - B5 - A5 - . . |
        F5 - - A5 - - D6 C6 | B5 - - G5 - - E5 G5 | A5 - C6 - F6 - E6 - | D6 - - - . . . .
        """;

    private const string Breather = """
        A4 C5 E5 . E5 . D5 C5 | A4 C5 F5 . F5 . E5 C5 | G4 C5 E5 . G5 . E5 C5 | D5 . B4 . G4 . . . |
        A4 C5 E5 . E5 . D5 C5 | A4 C5 F5 . A5 . G5 F5 | D5 F5 A5 . A5 . G5 F5 | G5 . G5 . G4 B4 D5 F5
        """;

    public static short[] Render() => new Song(beatsPerMinute: 136, bars: 32)
        .Section("C G Am F C G F G").Groove()
        .Melody(Marimba, 0.5f, Verse)
        .Melody(Melodica, 0.1f, Verse, octaves: -1)

        .Section("C G Am F C F G C").Groove()
        .Melody(Melodica, 0.2f, Answer)
        .Melody(Marimba, 0.3f, Answer, octaves: -1)
        .Drum(Drums.Clap, 0.5f, ". . x . . . x .")

        .Section("F G Em Am Dm Em F G").Groove()
        .Melody(Brass, 0.26f, Chorus, octaves: -1)
        .Melody(Chime, 0.22f, Chorus)
        .Chords(Strings, 0.04f, "x - - - - - - -")
        .Drum(Drums.Shaker, 0.3f, "x o")

        .Section("Am F C G Am F Dm G")
        .Melody(Marimba, 0.5f, Breather)
        .Chords(Ukulele, 0.08f, "x - - x - - x -")
        .Bass(PluckedBass, 0.24f, "1 - - 1 - . 5 .")
        .Drum(Drums.Kick, 0.4f, "x . . o . . . .")
        .Drum(Drums.Clap, 0.45f, ". . . . x . . . | . . . . x . o o")
        .Drum(Drums.Shaker, 0.3f, "o x")
        .ToLoop(reverb: 0.35f, loudness: -14);

    /// <summary>
    /// Call it after Section, whose chords its lines read: over C, the bass degrees 1, 5 and 8
    /// become notes 48, 55 and 60. The snare's four-bar line plays twice in eight bars, with a fill
    /// at each end.
    /// </summary>
    private static Song Groove(this Song song) => song
        .Chords(Ukulele, 0.09f, ". x . x . x . x")
        .Bass(PluckedBass, 0.26f, "1 . 8 1 . 1 5 8")
        .Drum(Drums.Kick, 0.45f, "x . x . x . x .")
        .Drum(Drums.Snare, 0.4f, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . o x o")
        .Drum(Drums.HiHat, 0.22f, "o x")
        .Opening(Drums.Cymbal, 0.14f);
}
