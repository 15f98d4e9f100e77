/*
 * Builds the level table as JSON, one entry for each level number. The number alone settles the
 * environment and the plan, which is either tuned by hand or drawn by VariedLevels. Describe then
 * passes the plan through HurdleTable.FitDraws and turns its short hurdle names into full piece
 * names. HurdleTable asks EnvironmentOf too, so both tables agree on where a level is set.
 */
using Plowtown.Content.Templates.Combat;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Level.Table;
using static Plowtown.Game.Level.Table.LevelJsonLoader;

namespace Plowtown.Tools.Tables;

/// <summary>Turns the plans of all levels into the level table. Levels are counted from 1.</summary>
public static class LevelTable
{
    private const int FirstZombieLevel = 8, ZombieInterval = 4;

    /// <summary>
    /// The tuned levels are written for this order, so changing it would pair their hurdles with
    /// other environments.
    /// </summary>
    private static readonly EnvironmentType[] Rotation =
        [EnvironmentType.Snow, EnvironmentType.Desert, EnvironmentType.Farm];
    private static readonly LevelPatchesManager Pieces = new();

    /// <summary>
    /// Levels 1, 2 and 3 give indexes 0, 1 and 2, and level 4 starts again at Snow.
    /// </summary>
    public static EnvironmentType EnvironmentOf(int number) => Rotation[(number - 1) % Rotation.Length];

    /// <summary>
    /// True for 8, 12, 16 and so on; 4 is a multiple too but comes before the first.
    /// </summary>
    public static bool HasZombies(int number) => number >= FirstZombieLevel && number % ZombieInterval == 0;

    /// <summary>
    /// Past the 30 tuned levels the lookup gives null, so level 31 is the first varied one.
    /// </summary>
    public static LevelPlan PlanOf(int number) =>
        TunedLevels.All.ElementAtOrDefault(number - 1) ?? VariedLevels.Plan(number, EnvironmentOf(number));

    public static string ToJson() =>
        new LevelsWrapper { levels = [.. Enumerable.Range(1, LevelGenerator.LevelCount).Select(Describe)] }.ToJson();

    /// <summary>What follows a role in the names of an environment's pieces: "Gate" and so on for "Center".</summary>
    internal static string[] Variants(EnvironmentType environment, string role)
    {
        var prefix = $"{environment}{role}";
        // For Snow and "StartWith", "SnowStartWithGate" becomes "Gate", the form a plan holds and
        // Piece expands again.
        return [.. Named(environment, role).Select(name => name[prefix.Length..])];
    }

    private static IEnumerable<string> Named(EnvironmentType environment, string role) =>
        Pieces.GetPatchNames(environment)
            .Where(name => name.StartsWith($"{environment}{role}", StringComparison.Ordinal));

    private static JsonLevel Describe(int number)
    {
        var (environment, plan) = (EnvironmentOf(number), HurdleTable.FitDraws(PlanOf(number), number));

        // Listing the plain pieces once for each centre piece keeps those to about one in five.
        var rounds = Math.Max(plan.Centres.Length, 1);
        // With no centre pieces rounds is still 1, as repeating zero times would drop the plain
        // pieces.
        var plain = Enumerable.Repeat(Named(environment, "Simple"), rounds).SelectMany(names => names);
        var centres = plan.Centres.Select(hurdle => $"{environment}Center{hurdle}");
        // On a zombie level the ambush piece is used whatever plan.End says.
        return new JsonLevel
        {
            levelNumber = number,
            levelStartPrefab = Piece("Start", plan.Start),
            levelEndPrefab = HasZombies(number) ? Ambush.PieceName(environment) : Piece("End", plan.End),
            roadPatches = [.. plain, .. centres, .. Named(environment, "People")],
            environmentType = (int)environment,
            numberOfPatches = plan.Length,
            minRescuePersonCount = plan.People,
            maxRescuePersonCount = Most(plan.People),
            levelHurdleSmallBreakAbleMin = plan.Small,
            levelHurdleSmallBreakAbleMax = Most(plan.Small),
            levelHurdleLargeBreakAbleMin = plan.Large,
            levelHurdleLargeBreakAbleMax = Most(plan.Large),
            levelHurdleNonBreakAbleMin = plan.Solid,
            levelHurdleNonBreakAbleMax = Most(plan.Solid),
            levelHurdleDroppingMin = plan.Drops,
            levelHurdleDroppingMax = Most(plan.Drops),
            boosterNames = [.. plan.Boosters],
        };

        string Piece(string role, string hurdle) =>
            hurdle == "" ? $"{environment}{role}" : $"{environment}{role}With{hurdle}";

        // Zero stays zero, so a plan can rule a thing out; 3 gives a range of 3 to 4.
        static int Most(int least) => least == 0 ? 0 : least + 1;
    }
}
