namespace Plowtown.Content.Sounds.Synthesis;

/// <summary>Note names. A note's number counts semitones, with middle C, "C4", as 60.</summary>
internal static class Pitch
{
    private const string NaturalsBySemitone = "C D EF G A B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>The frequency of a name such as "E5" or "Bb4".</summary>
    public static float Hertz(string name) => Hertz(Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1));

    /// <summary>How far above C a name without an octave lies.</summary>
    public static int Semitone(string name) => name switch
    {
        [>= 'A' and <= 'G'] => NaturalsBySemitone.IndexOf(name[0]),
        [_, 'b'] => Semitone(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
