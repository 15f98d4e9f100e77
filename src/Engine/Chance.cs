namespace Plowtown.Engine;

/// <summary>A seeded source of chance.</summary>
public sealed class Chance(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The source for everything that decides an outcome.</summary>
    public static Chance Rules => App.Current.RulesChance;

    /// <summary>The source for what is only seen or heard, so that a change of looks never changes a game.</summary>
    public static Chance Looks => App.Current.LooksChance;

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1; 0 when the count is not positive.</summary>
    public int Below(int count) => count > 0 ? random.Next(count) : 0;

    /// <summary>
    /// A whole number between both bounds inclusive; the lower bound when they are the wrong way round.
    /// </summary>
    public int Between(int min, int max) => max > min ? (int)random.NextInt64(min, max + 1L) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Between(i, items.Count - 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}
