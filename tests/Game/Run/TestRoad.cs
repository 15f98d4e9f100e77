/*
 * Builds level tables in memory and opens the run scene on them, so that tests choose the road
 * length, people and level number. Level describes one road, Table turns levels into JSON, Open
 * puts that JSON in place of the loaded table, and Start also taps Play.
 */
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Tools.Driving;
using static Plowtown.Game.Level.Table.LevelJsonLoader;
using GameData = Plowtown.Game.Core.Managers.GameData;

namespace Plowtown.Tests.Game.Run;

/// <summary>Opens the real run scene on a level table of the test's own.</summary>
internal static class TestRoad
{
    /// <summary>A snowy road with no hurdles and no pickups.</summary>
    public static JsonLevel Level(int pieces = 2, int people = 0, int number = 1) => new()
    {
        levelNumber = number,
        levelStartPrefab = "SnowStart",
        levelEndPrefab = "SnowEnd",
        roadPatches = ["SnowSimple_A", "SnowSimple_B", "SnowPeople_A", "SnowPeople_B"],
        environmentType = 1,
        numberOfPatches = pieces,
        minRescuePersonCount = people,
        maxRescuePersonCount = people,
    };

    public static string Plain => Table(Level());

    public static string Table(params JsonLevel[] levels) => new LevelsWrapper { levels = [.. levels] }.ToJson();

    public static Playthrough Open(string table, int level = 1, Action<GameData>? adjustRecord = null)
    {
        var play = new Playthrough();
        // The table must have been loaded first, or a later load could overwrite the one set
        // below.
        play.RunUntil(() => !string.IsNullOrEmpty(AbTestData.Instance.GameData.levelData));
        return play.OpenLevel(level, record =>
        {
            AbTestData.Instance.GameData.levelData = table;
            // Runs after the table is in place, so a test's adjustment has the last word.
            adjustRecord?.Invoke(record);
        });
    }

    /// <summary>Opens a plain road as the given level, and taps Play.</summary>
    public static Playthrough Start(
        int pieces = 2, int people = 0, int level = 1, Action<GameData>? adjustRecord = null)
    {
        // The table holds each level up to the wanted one: level 3 gives three like roads numbered
        // 1 to 3.
        var table = Table([.. Enumerable.Range(1, level).Select(number => Level(pieces, people, number))]);
        var play = Open(table, level, adjustRecord);
        play.TapPlay();
        return play;
    }
}
