using Plowtown.Content.Sounds.Synthesis;

namespace Plowtown.Content.Sounds.Music;

/// <param name="Root">In semitones above C.</param>
/// <param name="Intervals">Each note's semitones above the root.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>Reads a name such as "C", "Am", "G7", "Dm7" or "Bbmaj7".</summary>
    public static Chord Named(string name)
    {
        var rootLength = name is [_, 'b', ..] ? 2 : 1;
        return new Chord(Pitch.Semitone(name[..rootLength]), name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        });
    }

    /// <summary>The first root at or above a note.</summary>
    public int RootFrom(int lowest) => From(lowest, Root);

    /// <summary>The chord within the octave above a note, low to high, where it lies close to the next.</summary>
    public IEnumerable<int> NotesFrom(int lowest) =>
        Intervals.Select(interval => From(lowest, Root + interval)).Order();

    private static int From(int lowest, int semitone) => lowest + (semitone + 12 - lowest % 12) % 12;
}
