namespace Plowtown.Tools.Kills;

/// <summary>What one stake should be: a value, or, when loose, anything but that value.</summary>
public readonly record struct Expected(Side Side, string Value, bool IsLoose = false)
{
    public string Shown => IsLoose ? $"anything but {Value}" : Value;

    public bool Admits(string? value) => IsLoose ? value != Value : value == Value;
}

/// <summary>A state that the files may be found in, stake by stake.</summary>
public sealed class Expectations : Dictionary<string, Expected>
{
    public const string Absent = "absent";

    public Expectations(Stakes stakes)
    {
        foreach (var (name, value) in stakes.Record)
        {
            this[name] = new(Side.Record, $"{value}");
        }

        foreach (var (key, value) in stakes.Preferences)
        {
            this[key] = new(Side.Preferences, value);
        }
    }

    private Expectations(IEnumerable<KeyValuePair<string, Expected>> stakes) : base(stakes) { }

    public static string ValueIn(Stakes stakes, string name) =>
        stakes.Record.TryGetValue(name, out var amount)
            ? $"{amount}"
            : stakes.Preferences.GetValueOrDefault(name, Absent);

    /// <summary>This state with some stakes changed, and the others as they were.</summary>
    public Expectations With(IEnumerable<KeyValuePair<string, Expected>> changes)
    {
        var changed = new Expectations(this);
        foreach (var (name, expected) in changes)
        {
            changed[name] = expected;
        }

        return changed;
    }

    /// <summary>The stakes of the state that the files do not hold, with what they hold.</summary>
    /// <summary>The stakes of one file that the state does not admit, with what the file holds.</summary>
    /// <param name="ignoring">The beginning of the names of stakes that may be anything.</param>
    /// <remarks>A preference that the file holds and that the state does not know is a miss too.</remarks>
    public List<string> Misses(Stakes found, Side side, string? ignoring = null) =>
    [
        .. this.Where(stake => stake.Value.Side == side && !stake.Value.Admits(ValueIn(found, stake.Key)))
            .Where(stake => ignoring is null || !stake.Key.StartsWith(ignoring, StringComparison.Ordinal))
            .Select(stake => $"{stake.Key} {ValueIn(found, stake.Key)} where {stake.Value.Shown} was due"),
        .. found.Preferences.Where(stake => side == Side.Preferences && !ContainsKey(stake.Key))
            .Where(stake => ignoring is null || !stake.Key.StartsWith(ignoring, StringComparison.Ordinal))
            .Select(stake => $"{stake.Key} {stake.Value} where {Absent} was due"),
    ];
}
