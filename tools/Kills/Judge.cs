using Stake = System.Collections.Generic.KeyValuePair<string, Plowtown.Tools.Kills.Expected>;

namespace Plowtown.Tools.Kills;

/// <summary>Tells whether the files that a kill left are a state that the player may be found in.</summary>
internal static class Judge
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
        List<(string Name, Expectations State)> states = [("the before-state", new Expectations(before))];
        List<(Step Step, List<Stake> First, List<Stake> Second)> halves = [];
        var rehearsedBefore = before;
        foreach (var step in steps)
        {
            var state = states[^1].State;
            var change = Change(step, rehearsedBefore, state);
            states.Add(($"the state after {step.Move.Step}", state.With(change)));
            var (first, second) = (Half(change, firstWritten), Half(change, Other(firstWritten)));
            if (first.Count > 0 && second.Count > 0)
            {
                halves.Add((step, first, second));
            }

            rehearsedBefore = step.Rehearsed;
        }

        if (states.FindLast(state => state.State.Holds(after)) is ({ } name, _))
        {
            return (true, name == states[^1].Name && steps.Count > 0 ? "whole" : name);
        }

        foreach (var ((move, _, _, since), first, second) in halves)
        {
            var state = states[steps.FindIndex(step => step.Move == move)].State;
            if (state.With(first).Holds(after))
            {
                return since <= Instant
                    ? (true, $"ahead in the instant after {move.Step}, {since.TotalSeconds:0.00} s")
                    : (false, $"given: {Described(first)} but not {Described(second)}, "
                        + $"{since.TotalSeconds:0.00} s after {move.Step}");
            }

            if (state.With(second).Holds(after))
            {
                return (false, $"lost: {Described(second)} but not {Described(first)}, after {move.Step}");
            }
        }

        var closest = states.MinBy(state => state.State.Misses(after).Count);
        return (false, $"changed: {string.Join("; ", closest.State.Misses(after))} (nearest {closest.Name})");
    }

    /// <summary>The held and the built bricks add up to what they did before, or to one more.</summary>
    private static (bool, string) Conserved(Stakes before, Stakes after)
    {
        var (had, has) = (before.Record[Stakes.BricksHeld] + before.BricksBuilt, after.Record[Stakes.BricksHeld]
            + after.BricksBuilt);
        var others = new Expectations(before)
            .Where(stake => stake.Key != Stakes.BricksHeld && !stake.Key.StartsWith(Stakes.BuildingKey))
            .Where(stake => !stake.Value.Admits(Expectations.ValueIn(after, stake.Key)))
            .Select(stake => $"{stake.Key} {Expectations.ValueIn(after, stake.Key)} where {stake.Value.Value} was due")
            .ToList();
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
            var (was, becomes) = (Expectations.ValueIn(rehearsedBefore, name), Expectations.ValueIn(step.Rehearsed, name));
            var side = to.TryGetValue(name, out var known) ? known.Side : from[name].Side;
            if (step.Move.Loose?.Contains(name) == true)
            {
                change.Add(new(name, new Expected(side, state.TryGetValue(name, out var now) ? now.Value : was!, true)));
            }
            else if (was != becomes)
            {
                change.Add(new(name, new Expected(side, becomes!)));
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

    private static string Described(List<Stake> half) => string.Join(", ", half.Select(stake =>
        $"{stake.Key} {(stake.Value.IsLoose ? "changed" : stake.Value.Value)} in the "
        + (stake.Value.Side == Side.Record ? "record" : "preferences")));
}
