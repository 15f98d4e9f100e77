using Plowtown.Content.Sounds.Synthesis;

namespace Plowtown.Content.Sounds.Music;

/// <summary>
/// A loop in four-four time, written section by section. A line has one word per quaver: a note, "-" to hold the one
/// before, or "." for a rest; "|" marks the bars for the reader. A line shorter than its section repeats.
/// </summary>
/// <param name="swing">How late the off-beat quavers come, as a fraction of a quaver.</param>
internal sealed class Song(float beatsPerMinute, int bars, float swing = 0)
{
    private const int QuaversPerBar = 8;
    private const float RingsOn = 3;
    private const float StrumSpread = 0.011f;

    /// <summary>The notes from which the bass and the chords are built upward: F2 and G3.</summary>
    private const int LowestBass = 41, LowestChordNote = 55;

    private readonly float quaver = 30 / beatsPerMinute;
    private readonly Signal mix = new(bars * 240 / beatsPerMinute + RingsOn);
    private readonly Dictionary<(Instrument, float Pitch, int Quavers), Signal> played = [];
    private Chord[] chords = [];
    private int firstBar;

    /// <summary>Starts the next section, with a chord to each of its bars.</summary>
    public Song Section(string chordNames)
    {
        played.Clear();
        firstBar += chords.Length;
        chords = Array.ConvertAll(chordNames.Split(' '), Chord.Named);
        return this;
    }

    public Song Melody(Instrument voice, float gain, string line, int octaves = 0) =>
        Play(line, (word, _, at, length) =>
            mix.Add(Note(voice, Pitch.Hertz(word) * MathF.Pow(2, octaves), length), gain, at));

    /// <summary>The line's words are degrees of the bar's chord: 1, 3, 5 or 8.</summary>
    public Song Bass(Instrument voice, float gain, string line) => Play(line, (word, chord, at, length) =>
    {
        var interval = word == "8" ? 12 : chord.Intervals[int.Parse(word) / 2];
        mix.Add(Note(voice, Pitch.Hertz(chord.RootFrom(LowestBass) + interval), length), gain, at);
    });

    /// <summary>Strums the bar's chord at every "x".</summary>
    public Song Chords(Instrument voice, float gain, string line) => Play(line, (_, chord, at, length) =>
    {
        foreach (var (index, note) in chord.NotesFrom(LowestChordNote).Index())
        {
            mix.Add(Note(voice, Pitch.Hertz(note), length), gain, at + index * StrumSpread);
        }
    });

    /// <summary>Hits hard at every "x" and softly at every "o".</summary>
    public Song Drum(Signal drum, float gain, string line) =>
        Play(line, (word, _, at, _) => mix.Add(drum, word == "x" ? gain : gain / 2, at));

    /// <summary>One hit on the section's first beat.</summary>
    public Song Opening(Signal drum, float gain)
    {
        mix.Add(drum, gain, firstBar * QuaversPerBar * quaver);
        return this;
    }

    public short[] ToLoop(float reverb, float loudness) =>
        mix.Reverb(reverb).ToPcm(loudness, loopSeconds: bars * QuaversPerBar * quaver);

    private Signal Note(Instrument voice, float pitch, int quavers) =>
        played.TryGetValue((voice, pitch, quavers), out var note)
            ? note
            : played[(voice, pitch, quavers)] = voice(pitch, quavers * quaver);

    /// <param name="sound">Takes a word, its bar's chord, its start in seconds and its length in quavers.</param>
    private Song Play(string line, Action<string, Chord, float, int> sound)
    {
        var words = line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var quavers = chords.Length * QuaversPerBar;
        if (quavers % words.Length != 0)
        {
            throw new FormatException($"This line does not fit {chords.Length} bars: {line}");
        }

        for (var step = 0; step < quavers; step++)
        {
            var place = step % words.Length;
            if (words[place] is not ("-" or "."))
            {
                var length = 1 + words.Skip(place + 1).TakeWhile(word => word == "-").Count();
                var at = (firstBar * QuaversPerBar + step + step % 2 * swing) * quaver;
                sound(words[place], chords[step / QuaversPerBar], at, length);
            }
        }

        return this;
    }
}
