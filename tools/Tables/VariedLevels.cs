using Plowtown.Game.Level;
using static Plowtown.Tools.Tables.LevelPlan;

namespace Plowtown.Tools.Tables;

/// <summary>
/// The levels after the tuned ones: drawn by chance, growing harder for a while, with a breather now and then.
/// </summary>
internal static class VariedLevels
{
    /// <summary>From this level on the difficulty stays level.</summary>
    private const int Plateau = 150;

    private const int BreatherInterval = 7;

    /// <summary>Every so often a level is as long as can be, free of centre pieces, and has all the boosters.</summary>
    private const int FeastInterval = 10;

    private const int LongestRoad = 19;
    private const int RoadForThreePickups = 17;

    /// <param name="number">Counted from 1; the same number always gives the same plan.</param>
    public static LevelPlan Plan(int number, EnvironmentType environment)
    {
        var chance = new Chance(number);
        var isFeast = number % FeastInterval == 0;
        var difficulty = number % BreatherInterval == 0
            ? 0
            : Math.Min(number / (float)Plateau, 1) * chance.Range(0.6f, 1);
        var length = isFeast ? LongestRoad : Scaled(14, 17) + chance.Between(0, 2);
        var diggingAids = length >= RoadForThreePickups ? 2 : 1;
        return new LevelPlan(length, chance.Between(3, 5), Scaled(7, 10), Scaled(3, 5), Scaled(4, 7), Scaled(1, 3))
        {
            Start = Sometimes("StartWith"),
            Centres = isFeast ? [] : Some(Features("Center"), chance.Between(1, 2)),
            End = Sometimes("EndWith"),
            Boosters = isFeast
                ? AllBoosters
                : [.. Some([Capacity, Magnet, Golden], diggingAids), .. Some([Bomb, Shield], 1)],
        };

        int Scaled(int easiest, int hardest) => (int)MathF.Round(float.Lerp(easiest, hardest, difficulty));

        string[] Features(string role) => LevelTable.Variants(environment, role);

        string Sometimes(string role) => chance.Value() < 0.5f ? chance.Pick(Features(role)) : "";

        string[] Some(string[] choices, int count)
        {
            chance.Shuffle(choices);
            return [.. choices.Take(count)];
        }
    }
}
