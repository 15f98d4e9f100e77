using Plowtown.Content.Templates.Hurdles;
using Plowtown.Game.Level;
using static Plowtown.Game.Level.Hurdles.Placement.HurdleManager;

namespace Plowtown.Tools.Tables;

/// <summary>
/// The hurdle table. A level's plan says how often each kind of hurdle is drawn, and this how many copies a draw gives.
/// </summary>
public static class HurdleTable
{
    /// <summary>Later levels are not listed, which keeps the table small; they get one copy for each draw.</summary>
    public const int ListedLevels = 300;

    public static string ToJson() =>
        new JsonHurdleRoot { environments = [.. Enum.GetValues<EnvironmentType>().Select(Describe)] }.ToJson();

    /// <param name="number">The level, counted from 1.</param>
    private static (int Min, int Max) Copies(HurdleCatalogue.Entry hurdle, int number) => hurdle switch
    {
        { Kind: HurdleType.SmallBreakable } => number < 13 ? (2, 2) : (2, 3),
        { Kind: HurdleType.LargeBreakable } => (1, 2),
        { Name: "Boulder" } when number < 7 => (0, 0),
        { Name: "Rock" } when number >= 19 => (1, 2),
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
