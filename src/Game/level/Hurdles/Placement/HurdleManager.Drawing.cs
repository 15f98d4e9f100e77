namespace Plowtown.Game.Level.Hurdles.Placement;

// Drawing lots among templates.
public sealed partial class HurdleManager
{
    /// <summary>
    /// Exactly so many templates of one kind, or none if there is no such kind: first those that the table lists for
    /// the level, then the others, then repeats.
    /// </summary>
    public static List<Template> GetPrioritizedPrefabs(
        List<HurdleData> allHurdles, int currentLevel, HurdleType type, int requiredCount)
    {
        var chosen = Shuffled(allHurdles.Where(hurdle => hurdle.hurdleType == type))
            .OrderBy(hurdle => hurdle.CountFor(currentLevel) is null)
            .Take(requiredCount)
            .Select(hurdle => hurdle.prefab)
            .ToList();
        while (chosen.Count > 0 && chosen.Count < requiredCount)
        {
            chosen.Add(Chance.Rules.Pick(chosen));
        }

        return chosen;
    }

    /// <summary>Moves a random template from the available to the used ones, starting over when none is left.</summary>
    public static Template GetNextNonRepeating(List<Template> pool, ref List<Template> available, List<Template> used)
    {
        if (available.Count == 0)
        {
            available = [.. pool];
            used.Clear();
        }

        var next = Chance.Rules.Pick(available);
        available.Remove(next);
        used.Add(next);
        return next;
    }

    /// <summary>Draws templates that are not in the used set, which starts over once it holds the whole pool.</summary>
    public static List<Template> GetUniquePrefabs(List<Template> pool, HashSet<Template> usedSet, int count)
    {
        List<Template> drawn = [];
        while (pool.Count > 0 && drawn.Count < count)
        {
            if (usedSet.Count >= pool.Count || usedSet.IsSupersetOf(pool))
            {
                usedSet.Clear();
            }

            drawn.Add(Chance.Rules.Pick([.. pool.Except(usedSet)]));
            usedSet.Add(drawn[^1]);
        }

        return drawn;
    }

    public static void Shuffle<T>(List<T> list) => Chance.Rules.Shuffle(list);

    private static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        Shuffle(list);
        return list;
    }
}
