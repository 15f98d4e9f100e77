/*
 * Checks where a level's hurdles and pickups end up on the road. Level builds the settings of one
 * level, Table and Entry build a hurdle table in JSON, and Open starts a playthrough with that
 * JSON in place of the remote table. The outcome is read from the scene's HurdleManager through
 * Placed and AllHurdles, so a playthrough must be open at that point, and PieceOf tells which road
 * piece an object stands on. Two tests open shipped levels instead.
 */
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Game.Level.Hurdles;
using Plowtown.Game.Level.Hurdles.Placement;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Tests.Game.Run;
using Plowtown.Tools.Driving;
using Plowtown.Tools.Tables;
using static Plowtown.Game.Level.Table.LevelJsonLoader;

namespace Plowtown.Tests.Game.Level.Hurdles;

public sealed class PlacementTests
{
    private static HurdleManager Placed => Scene.Require<HurdleManager>();

    private static List<SceneObject> AllHurdles =>
    [
        .. Placed.smallBreakableHurdles, .. Placed.largeBreakableHurdles,
        .. Placed.nonBreakableHurdles, .. Placed.droppingHurdles,
    ];

    [Fact]
    public void Hurdles_listed_for_the_level_come_first_and_are_dealt_out_evenly()
    {
        var table = Table(Entry("SnowCrate", kind: 0, copies: 3), Entry("SnowGifts", kind: 0, copies: 3, level: 1));
        // Three pieces with one small hurdle apiece use up exactly the three crates. The block
        // closes this playthrough before the next one opens.
        using (Open(Level(pieces: 3, small: 1), table))
        {
            Assert.All(AllHurdles, hurdle => Assert.Equal("SnowCrate", hurdle.Name));
            Assert.Equal([1, 2, 3], AllHurdles.Select(PieceOf).Order());
        }

        // Two small hurdles on each of five pieces are more than the table can supply, so
        // SnowGifts follows once the three crates are used up. It has no count for level 0 and
        // adds a single copy, not the three listed for level 1: four hurdles in all.
        using var play = Open(Level(pieces: 5, small: 2), table);
        Assert.Equal(
            ["SnowCrate", "SnowCrate", "SnowCrate", "SnowGifts"], AllHurdles.Select(hurdle => hurdle.Name).Order());
        Assert.True(play.HasLogged("⚠️ No spawn count defined for level 0 in hurdle: SnowGifts"));
    }

    [Fact]
    public void Absurd_counts_fill_the_road_but_no_piece_gets_two_blockers_or_a_crowded_spot()
    {
        var table = Table(
            Entry("SnowCrate", kind: 0, copies: int.MaxValue),
            Entry("SnowCar", kind: 1, copies: -5),
            Entry("SnowRock", kind: 2, copies: int.MaxValue),
            Entry("SnowDropLeft", kind: 3, copies: 2));
        using var play = Open(Level(pieces: 6, small: int.MaxValue, large: 3, solid: int.MaxValue, drops: 1), table);

        Assert.Empty(Placed.largeBreakableHurdles);
        Assert.Equal(2, Placed.droppingHurdles.Count);
        // Drops and solid hurdles count together against the limit of one to a piece. A piece
        // number that came twice would make the Distinct sequence shorter.
        var blockers = Placed.droppingHurdles.Concat(Placed.nonBreakableHurdles).Select(PieceOf).ToList();
        Assert.Equal(blockers.Distinct(), blockers);
        Assert.True(blockers.Count >= 5);
        var spots = AllHurdles.Except(Placed.droppingHurdles).Select(hurdle => hurdle.Transform.Position).ToList();
        // A spot is at distance 0 from itself, so exactly one match means that no other hurdle
        // stands within 1.99 of it.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 1.99f));
    }

    /// <summary>
    /// The first two rows cannot be read as a table. The other two can, but hold null entries that
    /// must be skipped on the way to the logged problem.
    /// </summary>
    [Theory]
    [InlineData("""{"environments": [""", "❌ Invalid hurdleData JSON.")]
    [InlineData("""{"environments": 3}""", "❌ Invalid hurdleData JSON.")]
    [InlineData("""{"environments": [null, {"environmentType": 0}]}""", "No hurdles found for environment: Snow")]
    [InlineData(
        """{"environments": [{"environmentType": 1, "hurdles": [null, {"prefabName": "Moon"}]}]}""",
        "⚠️ Prefab not found: Moon")]
    public void A_malformed_table_places_nothing_and_the_level_still_plays(string table, string logged)
    {
        using var play = Open(Level(pieces: 3, small: 2, boosters: "BombBooster"), table);
        Assert.True(play.HasLogged(logged));
        Assert.Empty(AllHurdles.Concat(Placed.booster));

        play.TapPlay();
        play.RunUntil(() => play.Vehicle.isEndLevel, withinSeconds: 15);
    }

    [Fact]
    public void With_no_remote_table_the_built_in_one_serves()
    {
        using var play = Open(Level(pieces: 3, small: 2), table: "");
        Assert.True(play.HasLogged("❌ Hurdle data is empty or null from Remote Config!"));
        Assert.NotEmpty(Placed.smallBreakableHurdles);
    }

    /// <summary>
    /// Two pickups on 13 pieces stand six apart, at 2 and 8. Three on 8 pieces begin five apart, at
    /// 2 and 7, but 12 would lie past the end, so the last takes piece 8.
    /// </summary>
    [Theory]
    [InlineData("MagnetBooster BombBooster", 13, new[] { 2, 8 })]
    [InlineData("CapacityBooster MagnetBooster GoldencubesBooster", 8, new[] { 2, 7, 8 })]
    [InlineData(
        "CapacityBooster MagnetBooster GoldencubesBooster BombBooster ShieldBooster", 18, new[] { 2, 7, 12, 17 })]
    public void Pickups_are_spaced_along_the_road(string names, int pieces, int[] expectedPieces)
    {
        using var play = Open(Level(pieces, boosters: names), table: "");
        Assert.Equal(expectedPieces, Placed.booster.Select(PieceOf));

        // Only a full list leaves one out: the bomb or the shield.
        var missing = names.Split(' ').Except(Placed.booster.Select(pickup => pickup.Name));
        Assert.All(missing, name => Assert.Matches("Bomb|Shield", name));
    }

    [Fact]
    public void The_shipped_levels_bring_every_hurdle_and_their_one_fight_without_a_warning()
    {
        using var play = new Playthrough();
        HashSet<Type> met = [];
        HashSet<string> placed = [];
        foreach (var level in Enumerable.Range(10, 21).Append(HurdleTable.ListedLevels))
        {
            play.OpenLevel(level);
            met.UnionWith(Scene.FindAll<Hurdle>(includeInactive: true).Select(hurdle => hurdle.GetType()));
            placed.UnionWith(AllHurdles.Select(hurdle => hurdle.Name));
            Assert.Equal(LevelTable.HasZombies(level) ? 1 : 0, Scene.FindAll<AmbushTrigger>().Count);
        }

        Assert.Empty(HurdleCatalogue.All.Select(hurdle => hurdle.Template.Name).Except(placed));

        // A dropped obstacle comes only once the run is under way.
        met.Add(Drops.Snow[0].Prototype.GetType());
        // Reflection lists the kinds, so a new concrete subclass of Hurdle is covered without a
        // change here and fails the test until one of these levels brings it.
        var kinds = typeof(Hurdle).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Hurdle)));
        Assert.Empty(kinds.Where(kind => !kind.IsAbstract).Except(met));
        Assert.False(play.HasLogged("No spawn count") || play.HasLogged("not found") || play.HasLogged("No mesh"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(20, false)]
    public void A_driver_who_never_steers_gets_through_only_at_first(int level, bool finishes)
    {
        using var play = new Playthrough().StartLevel(level);
        // With the pickups gone, no booster can decide how the run ends.
        Placed.booster.ForEach(pickup => pickup.Destroy());
        play.RunUntil(() => play.Vehicle.IsRunOver, withinSeconds: 60);
        Assert.Equal(finishes, play.Vehicle.isEndLevel);
    }

    /// <summary>
    /// Minimum and maximum are set to the same value, which fixes each count instead of leaving it
    /// to a draw.
    /// </summary>
    private static JsonLevel Level(
        int pieces, int small = 0, int large = 0, int solid = 0, int drops = 0, string boosters = "")
    {
        var level = TestRoad.Level(pieces);
        level.levelHurdleSmallBreakAbleMin = level.levelHurdleSmallBreakAbleMax = small;
        level.levelHurdleLargeBreakAbleMin = level.levelHurdleLargeBreakAbleMax = large;
        level.levelHurdleNonBreakAbleMin = level.levelHurdleNonBreakAbleMax = solid;
        level.levelHurdleDroppingMin = level.levelHurdleDroppingMax = drops;
        level.boosterNames = [.. boosters.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        return level;
    }

    private static string Table(params string[] entries) =>
        $$"""{"environments": [{"environmentType": 1, "hurdles": [{{string.Join(',', entries)}}]}]}""";

    /// <summary>
    /// The kind decides the list a hurdle lands in: 0 small, 1 large, 2 solid, 3 dropping. Levels
    /// count from 0 here.
    /// </summary>
    private static string Entry(string name, int kind, int copies, int level = 0) => $$"""
        {"prefabName": "{{name}}", "hurdleType": {{kind}},
         "spawnCountsPerLevel": [{"level": {{level}}, "minSpawn": {{copies}}, "maxSpawn": {{copies}}}]}
        """;

    /// <summary>
    /// The callback ignores its argument and is used only to put the hurdle table in place before
    /// the level is laid out.
    /// </summary>
    private static Playthrough Open(JsonLevel level, string table) =>
        TestRoad.Open(TestRoad.Table(level), adjustRecord: _ => AbTestData.Instance.GameData.hurdleData = table);

    /// <summary>The number of the piece that something stands on; the start piece is 0.</summary>
    private static int PieceOf(SceneObject placed) =>
        Scene.Require<LevelGenerator>().levelPatches.IndexOf(placed.GetInParents<HurdleSpawnerPosition>()!.Object);
}
