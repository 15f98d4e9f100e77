using System.Text.Json;
using System.Text.Json.Serialization;
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Game.Core.Utilities;

namespace Plowtown.Game.Level.Hurdles.Placement;

// The hurdle table: which hurdles each environment has, and how many copies of each a level gets.
public sealed partial class HurdleManager
{
    /// <summary>The table's JSON for as long as there is no remote one.</summary>
    public string builtInTable = "";

    public List<EnvironmentHurdles> environments = [];

    /// <summary>An entry of the last kind places nothing: it only says whether that pickup is centred.</summary>
    public enum HurdleType { SmallBreakable, LargeBreakable, NonBreakable, Dropping, Booster }

    public void LoadHurdlesFromJson()
    {
        var text = AbTestData.Instance.GameData.hurdleData;
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("❌ Hurdle data is empty or null from Remote Config!");
            TryLoad(builtInTable);
        }
        else if (TryLoad(text))
        {
            Log.Info("✅ Hurdle data loaded from Remote Config.");
        }
        else
        {
            Log.Error("❌ Invalid hurdleData JSON.");
        }
    }

    public static (int Min, int Max) GetSpawnRangeForLevel(HurdleData data, int currentLevel)
    {
        if (data.CountFor(currentLevel) is { } count)
        {
            return (count.minSpawn, count.maxSpawn);
        }

        Log.Warning($"⚠️ No spawn count defined for level {currentLevel} in hurdle: {data.prefab.Name}");
        return (1, 1);
    }

    private bool TryLoad(string text)
    {
        var table = JsonHurdleRoot.Parse(text);
        environments =
        [
            .. Present(table?.environments).Select(environment => new EnvironmentHurdles
            {
                environmentType = environment.environmentType,
                hurdles = [.. Present(environment.hurdles).Where(Resolve)],
            }),
        ];
        return table is not null;
    }

    private bool Resolve(HurdleData hurdle)
    {
        if (!prefabDict.TryGetValue(hurdle.prefabName ?? "", out var prefab))
        {
            Log.Warning($"⚠️ Prefab not found: {hurdle.prefabName}");
            return false;
        }

        hurdle.prefab = prefab;
        hurdle.spawnCountsPerLevel = [.. Present(hurdle.spawnCountsPerLevel)];
        return true;
    }

    /// <summary>JSON may hold a null in place of any list or entry.</summary>
    private static IEnumerable<T> Present<T>(List<T>? entries) => entries?.OfType<T>() ?? [];

    public sealed class JsonHurdleRoot
    {
        private static readonly LastParsed<JsonHurdleRoot> Parsed = new(HurdleTableFormat.Default.JsonHurdleRoot);

        public List<EnvironmentHurdles> environments = [];

        /// <summary>
        /// Null for a text that is no table. Every run asks for the same table, so the last result is kept and shared;
        /// each load fills in its entries' prefabs for the scene at hand.
        /// </summary>
        public static JsonHurdleRoot? Parse(string text) => Parsed.Of(text);

        public string ToJson() => JsonSerializer.Serialize(this, HurdleTableFormat.Default.JsonHurdleRoot);
    }

    public sealed class EnvironmentHurdles
    {
        public EnvironmentType environmentType;
        public List<HurdleData> hurdles = [];
    }

    public sealed class HurdleData
    {
        /// <summary>Filled in from the name when the table is loaded.</summary>
        [JsonIgnore]
        public Template prefab = null!;

        public string? prefabName;
        public List<SpawnCountPerLevel> spawnCountsPerLevel = [];
        public HurdleType hurdleType;

        /// <summary>Honoured for unbreakable hurdles and pickups.</summary>
        public bool spawnAtCenter;

        public SpawnCountPerLevel? CountFor(int level) => spawnCountsPerLevel.Find(count => count.level == level);
    }

    public sealed class SpawnCountPerLevel
    {
        /// <summary>Counted from 0.</summary>
        public int level;

        /// <summary>The copies for each time that the hurdle is drawn, both bounds included.</summary>
        public int minSpawn, maxSpawn;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(JsonHurdleRoot))]
    private sealed partial class HurdleTableFormat : JsonSerializerContext;
}
