/*
 * Checks how the level table becomes a road, from unusable tables to the complete shipped one.
 * Tests open either a table made with TestRoad or the shipped levels, then compare the scene's
 * LevelGenerator, its pieces, the log and the record with what the table asked for. Others cover
 * the return to the first level after the last one, and the walls that are merged along the road.
 */
using Plowtown.Content.Data;
using Plowtown.Desktop.Services.Analytics;
using Plowtown.Game.Core;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Road;
using Plowtown.Tests.Game.Run;
using Plowtown.Tests.Game.Services;
using Plowtown.Tools.Driving;
using Plowtown.Tools.Tables;
using static Plowtown.Tests.Game.Run.TestRoad;

namespace Plowtown.Tests.Game.Level;

public sealed class LevelTableTests
{
    private static LevelGenerator Generator => Scene.Require<LevelGenerator>();

    /// <summary>
    /// Piece counts include the start piece: -4 pieces leave 1, and int.MaxValue is cut to
    /// MaxPatches plus 1. The rows made from Plain spoil one detail by replacing text, so they
    /// depend on its exact spelling; a replacement that finds nothing would leave the table intact.
    /// </summary>
    public static TheoryData<string, string, int> BadTables => new()
    {
        // The table, what is logged, and the pieces on the road afterwards: the built-in first level has twelve.
        { "", "❌ Remote levelData is empty.", 12 },
        { "{\"levels\": [", "❌ Invalid or empty levelData JSON.", 12 },
        { "{\"levels\": 5}", "❌ Invalid or empty levelData JSON.", 12 },
        { "{}", "❌ Invalid or empty levelData JSON.", 12 },
        { "{\"levels\": []}", "Level is null", 0 },
        { "{\"levels\": [null, {\"levelNumber\": 1, \"roadPatches\": [null]}]}", "has no start piece", 0 },
        { Plain.Replace("SnowEnd", "Moon"), "⚠️ Prefab not found in map: Moon", 0 },
        { Plain.Replace("SnowSimple_A", "Moon"), "⚠️ Prefab not found for patch: Moon", 3 },
        { Plain.Replace("Simple", "People"), "lists no road piece without people", 1 },
        { Plain.Replace("\"environmentType\":1", "\"environmentType\":7"), "✅ Loaded 1 levels", 3 },
        { Table(TestRoad.Level(int.MaxValue, int.MaxValue - 1)), "it gets 100", 1 + LevelGenerator.MaxPatches },
        { TestRoad.Table(TestRoad.Level(-4)), "✅ Loaded 1 levels", 1 },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void A_bad_table_is_logged_and_leaves_a_way_home(string table, string logged, int pieces)
    {
        using var play = TestRoad.Open(table);

        Assert.True(play.HasLogged(logged));
        Assert.Equal(pieces, Generator.levelPatches.Count);

        play.TapPlay();
        play.RunSeconds(3);
        // Kept in a local, since the wait below is for this truck to disappear after the return
        // home.
        var vehicle = play.Vehicle;
        play.Tap("GoHome");
        play.RunUntil(() => !vehicle.Exists() && play.IsVisible("Play"));
        Assert.Equal((0, 5, 0), (play.Record.levelNo, play.Record.totalMoney.ToInt(), play.Record.totalBricks.ToInt()));
    }

    [Fact]
    public void The_shipped_tables_are_what_the_tool_writes()
    {
        // The texts are compared whole, so a difference in formatting fails as much as one in the
        // data.
        foreach (var (name, toJson) in TablesCommand.Tables)
        {
            Assert.True(BuiltInTables.Load($"Data/{name}") == toJson(), $"{name} is out of date: run ./dev tables.");
        }
    }

    [Fact]
    public void The_shipped_table_has_every_level_uses_every_piece_and_starts_over()
    {
        using var play = new Playthrough().OpenLevel(LevelGenerator.LevelCount + 1);
        var levels = Assert.Single(Generator.levelsDatabase.levelsData).levels;
        var used = levels
            .SelectMany(level => level.roadPatches.Append(level.levelStartPrefab).Append(level.levelEndPrefab));

        Assert.Equal(Enumerable.Range(1, LevelGenerator.LevelCount), levels.Select(level => level.levelNumber));
        Assert.Empty(Plowtown.Content.Templates.Road.RoadPieces.All.Except(used));
        Assert.False(play.HasLogged("Prefab not found"));
        Assert.Equal((0, 0), (play.Record.levelNo, Generator.currentLevel));
    }

    [Fact]
    public void After_the_last_level_the_screens_and_the_events_name_the_first()
    {
        using var play = new Playthrough().OpenLevel(LevelGenerator.LevelCount + 1);
        Assert.Equal("Level 1", play.TextOf("HomeLevel"));

        play.TapPlay();

        Assert.Equal("Level 1", play.TextOf("Hud/Level"));
        // The two event files name the level differently, one as text and the other as a number,
        // but both must say 1 and hold a single level event.
        Assert.Equal(["""level_start {"level": "1"}"""], play.Events(FileMetrics.FileName).Where(IsAboutLevels));
        Assert.Equal(["""level_start {"placement":1}"""], play.Events(FileAnalytics.FileName).Where(IsAboutLevels));

        static bool IsAboutLevels(string line) => line.StartsWith("level_");
    }

    [Fact]
    public void The_road_goes_by_level_number_and_the_queries_by_position()
    {
        var second = TestRoad.Level(pieces: 5, number: 2);
        second.environmentType = (int)EnvironmentType.Farm;

        // Level 2 is listed first. The road is built from level 1, with three pieces and the
        // start, while the environment comes from the entry in first position.
        using var play = TestRoad.Open(TestRoad.Table(second, TestRoad.Level(pieces: 3)));

        Assert.Equal((4, EnvironmentType.Farm), (Generator.levelPatches.Count, Generator.GetCurrentLevelEnvironment()));
    }

    [Theory]
    [InlineData(2, 2, 0)]
    [InlineData(3, 2, 2)]
    [InlineData(12, 4, 4)]
    public void Pieces_join_up_never_repeat_and_share_one_wall_a_side(int pieces, int peopleAsked, int peoplePieces)
    {
        using var play = TestRoad.Open(TestRoad.Table(TestRoad.Level(pieces, peopleAsked)));
        var road = Generator.levelPatches;

        Assert.Equal(peoplePieces, road.Count(piece => piece.Tag == Tags.PeoplePatch));
        // Zipping the road with itself shifted by one pairs each piece with its successor.
        Assert.All(road.Zip(road.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.Name, pair.Second.Name);
            Assert.Equal(pair.First.Child("End")!.Transform.Position, pair.Second.Child("Start")!.Transform.Position);
        });

        var walls = Generator.colliderMerger.leftColliders;
        var merged = Scene.FindNamed(RuntimeColliderMerger.LeftWallName)!.Require<BoxCollider>().Bounds;
        // The merged wall runs from the first wall to the last, shifted by 1.22819 and lengthened
        // by 1.5 at both ends: walls from 0 to 100 give -0.27181 to 102.72819.
        Assert.Equal(walls[0].Bounds.Min.Z + 1.22819f - 1.5f, merged.Min.Z, 0.001f);
        Assert.Equal(walls[^1].Bounds.Max.Z + 1.22819f + 1.5f, merged.Max.Z, 0.001f);
        // The separate walls must be off, so that only the merged one is left to touch on that
        // side.
        Assert.DoesNotContain(walls, wall => wall.Enabled);
    }
}
