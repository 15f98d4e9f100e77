using Plowtown.Content.Templates.Hurdles;
using Plowtown.Game.Level;
using static Plowtown.Game.Level.Hurdles.Placement.HurdleManager;

namespace Plowtown.Tools.Tables;

/// <summary>
/// The hurdle table. A level's plan says how often each kind of hurdle is drawn, and this how many copies a draw gives.
/// </summary>
public static class HurdleTable
{
    /// <summary>
    /// Half a day of driving. The table is read at every scene load, so later levels are not listed: they get one copy
    /// for each draw, and a warning in the log.
    /// </summary>
    public const int ListedLevels = 1200;

    private const int SmallCopies = 2;

    public static string ToJson() =>
        new JsonHurdleRoot { environments = [.. Enum.GetValues<EnvironmentType>().Select(Describe)] }.ToJson();

    /// <summary>A level that is not listed makes up for the copies with more draws.</summary>
    public static LevelPlan FitDraws(LevelPlan plan, int number) => number <= ListedLevels
        ? plan
        : plan with { Small = plan.Small * SmallCopies, Large = plan.Large * 3 / 2, Solid = plan.Solid + 1 };

    /// <summary>The copies by name, in every environment that has a hurdle of that name, else by kind.</summary>
    /// <param name="number">The level, counted from 1.</param>
    private static (int Min, int Max) Copies(HurdleCatalogue.Entry hurdle, int number) => hurdle switch
    {
        { Name: "Boulder" } when number < 7 => (0, 0),
        { Name: "Rock" } when number >= 19 => (1, 2),
        { Kind: HurdleType.SmallBreakable } => (SmallCopies, SmallCopies),
        { Kind: HurdleType.LargeBreakable } => (1, 2),
        _ => (1, 1),
    };

    private static EnvironmentHurdles Describe(EnvironmentType environment) => new()
    {
        environmentType = environment,
        hurdles = [.. HurdleCatalogue.All.Where(hurdle => hurdle.Environment == environment).Select(Describe)],
    };

    private static HurdleData Describe(HurdleCatalogue.Entry hurdle) => new()
    {
        prefabName = hurdle.Template.Name,
        hurdleType = hurdle.Kind,
        spawnAtCenter = hurdle.IsCentred,
        spawnCountsPerLevel =
        [
            .. from number in Enumerable.Range(1, ListedLevels)
               where LevelTable.EnvironmentOf(number) == hurdle.Environment
               let copies = Copies(hurdle, number)
               select new SpawnCountPerLevel { level = number - 1, minSpawn = copies.Min, maxSpawn = copies.Max },
        ],
    };
}
