using Stake = System.Collections.Generic.KeyValuePair<string, Plowtown.Tools.Kills.Expected>;

namespace Plowtown.Tools.Kills;

/// <summary>Tells whether the files that a kill left are a state that the player may be found in.</summary>
public static class Judge
{
    /// <summary>
    /// How long after a step the files may still hold one half of it: the moment between two queued writes, on a
    /// machine that others share.
    /// </summary>
    public static readonly TimeSpan Instant = TimeSpan.FromSeconds(1);

    /// <summary>What one step that the real game took did, with what the rehearsal saw it do.</summary>
    /// <param name="Rehearsed">The files after the step in the rehearsal.</param>
    /// <param name="DoneLine">The line that the real game logged when it took the step.</param>
    /// <param name="BeforeKill">How long before the kill it logged that line.</param>
    public sealed record Step(Move Move, Stakes Rehearsed, string DoneLine, TimeSpan BeforeKill);

    public static (bool Held, string Outcome) Verdict(KillPath path, Stakes before, List<Step> steps, Stakes after) =>
        path.Conserves ? Conserved(before, after) : Stepwise(path.FirstWritten, before, steps, after);

    private static (bool, string) Stepwise(Side firstWritten, Stakes before, List<Step> steps, Stakes after)
    {
        List<Expectations> states = [new(before)];
        List<List<Stake>> changes = [];
        var rehearsedBefore = before;
        foreach (var step in steps)
        {
            changes.Add(Change(step, rehearsedBefore, states[^1]));
            states.Add(states[^1].With(changes[^1]));
            rehearsedBefore = step.Rehearsed;
        }

        var (records, preferences) = (Matching(Side.Record), Matching(Side.Preferences));
        if (records.Intersect(preferences).DefaultIfEmpty(-1).Max() is var both and >= 0)
        {
            return (true, both == steps.Count && both > 0 ? "whole" : Name(both));
        }

        if (records.Count == 0 || preferences.Count == 0)
        {
            var side = records.Count == 0 ? Side.Record : Side.Preferences;
            return (false, $"changed: {Unforeseen(states, after, side)}");
        }

        // The two files were left at different steps, and each step between them is found half done.
        var (lost, ahead, further, record, preference) = records
            .SelectMany(record => preferences.Select(preference => Gap(record, preference)))
            .MinBy(gap => (gap.Lost.Count, gap.Ahead.Count));
        var (hold, lack) = further == Side.Record ? ("the record holds", "the preferences lack")
            : ("the preferences hold", "the record lacks");
        string Halves(int k) => $"{hold} {Described(changes[k], further, states[k])} but {lack} "
            + $"{Described(changes[k], Other(further), states[k])} ({steps[k].Move.Step})";
        if (lost.Count > 0)
        {
            return (false, $"lost: {string.Join("; ", lost.Select(Halves))}");
        }

        if (ahead.Count == 0)
        {
            return (true, $"the record {Name(record)}, the preferences {Name(preference)}");
        }

        var since = steps[ahead[^1]].BeforeKill;
        return since <= Instant
            ? (true, $"ahead in the instant after {steps[ahead[^1]].Move.Step}, {since.TotalSeconds:0.00} s")
            : (false, $"given: {string.Join("; ", ahead.Select(Halves))}, {since.TotalSeconds:0.00} s later");

        List<int> Matching(Side side) =>
            [.. Enumerable.Range(0, states.Count).Where(state => states[state].Misses(after, side).Count == 0)];

        string Name(int state) => state == 0 ? "as before" : $"after {steps[state - 1].Move.Step}";

        // The steps that the further file holds and the other lacks, by whether that takes from the player.
        (List<int> Lost, List<int> Ahead, Side Further, int Record, int Preference) Gap(int record, int preference)
        {
            var further = record > preference ? Side.Record : Side.Preferences;
            var between = Enumerable.Range(Math.Min(record, preference), Math.Abs(record - preference))
                .Where(k => Half(changes[k], Side.Record).Count > 0 && Half(changes[k], Side.Preferences).Count > 0)
                .ToList();
            return further == firstWritten
                ? ([], between, further, record, preference)
                : (between, [], further, record, preference);
        }
    }

    /// <summary>
    /// The stakes of a file that no state foresaw, with every value that one did; else what the nearest state misses.
    /// </summary>
    private static string Unforeseen(List<Expectations> states, Stakes after, Side side)
    {
        var names = states.SelectMany(state => state.Where(stake => stake.Value.Side == side))
            .Select(stake => stake.Key)
            .Concat(side == Side.Preferences ? after.Preferences.Keys : [])
            .Distinct();
        List<string> unforeseen = [];
        foreach (var name in names)
        {
            var found = Expectations.ValueIn(after, name);
            var due = states.ConvertAll(state => state.GetValueOrDefault(name, new(side, Expectations.Absent)));
            if (!due.Exists(expected => expected.Admits(found)))
            {
                var values = due.Select(expected => expected.Shown).Distinct();
                unforeseen.Add($"{name} {found} where {string.Join(" or ", values)} was due");
            }
        }

        var nearest = states.Select(state => state.Misses(after, side)).MinBy(misses => misses.Count)!;
        return string.Join("; ", unforeseen.Count > 0 ? unforeseen : nearest);
    }

    /// <summary>The held and the built bricks add up to what they did before, or to one more.</summary>
    private static (bool, string) Conserved(Stakes before, Stakes after)
    {
        var had = before.Record[Stakes.BricksHeld] + before.BricksBuilt;
        var has = after.Record[Stakes.BricksHeld] + after.BricksBuilt;
        var unchanged = new Expectations(before);
        List<string> others =
        [
            .. unchanged.Misses(after, Side.Record, ignoring: Stakes.BricksHeld),
            .. unchanged.Misses(after, Side.Preferences, ignoring: Stakes.BuildingKey),
        ];
        var poured = after.BricksBuilt - before.BricksBuilt;
        var outcome = $"{poured} poured, {has} held and built where {had} were";
        return (has - had) switch
        {
            _ when others.Count > 0 => (false, $"changed: {string.Join("; ", others)}"),
            < 0 => (false, $"lost: {outcome}"),
            > 1 => (false, $"given: {outcome}"),
            _ => (true, outcome),
        };
    }

    /// <summary>The stakes that a step changed in the rehearsal, or that the real game's done line names.</summary>
    private static List<Stake> Change(Step step, Stakes rehearsedBefore, Expectations state)
    {
        var (from, to) = (new Expectations(rehearsedBefore), new Expectations(step.Rehearsed));
        var names = from.Keys.Union(to.Keys).Where(name =>
            step.Move.Prize is null || !step.Rehearsed.Record.ContainsKey(name));
        List<Stake> change = [];
        foreach (var name in names)
        {
            var was = Expectations.ValueIn(rehearsedBefore, name);
            var becomes = Expectations.ValueIn(step.Rehearsed, name);
            var side = to.TryGetValue(name, out var known) ? known.Side : from[name].Side;
            if (step.Move.Loose?.Contains(name) == true)
            {
                var now = state.TryGetValue(name, out var expected) ? expected.Value : was;
                change.Add(new(name, new Expected(side, now, IsLoose: true)));
            }
            else if (was != becomes)
            {
                change.Add(new(name, new Expected(side, becomes)));
            }
        }

        if (step.Move.Prize?.Invoke(step.DoneLine) is var (stake, amount))
        {
            change.Add(new(stake, new Expected(Side.Record, $"{long.Parse(state[stake].Value) + amount}")));
        }

        return change;
    }

    private static List<Stake> Half(List<Stake> change, Side side) =>
        change.FindAll(stake => stake.Value.Side == side);

    private static Side Other(Side side) => side == Side.Record ? Side.Preferences : Side.Record;

    /// <summary>A change in words: amounts as what they add, preferences as what they come to hold.</summary>
    private static string Described(List<Stake> change, Side side, Expectations from) =>
        string.Join(", ", Half(change, side).Select(stake => stake.Value switch
        {
            { IsLoose: true } => $"a change of {stake.Key}",
            { Side: Side.Record } when Stakes.IsAmount(stake.Key) =>
                $"{long.Parse(stake.Value.Value) - long.Parse(from[stake.Key].Value):+0;-0} {stake.Key}",
            _ => $"{stake.Key} {stake.Value.Value}",
        }));
}
