using System.Text.Json;
using System.Text.Json.Serialization;
using Plowtown.Game.Core.Utilities;

namespace Plowtown.Game.Level.Table;

public sealed partial class LevelJsonLoader
{
    /// <summary>The root of the level table's JSON.</summary>
    public sealed class LevelsWrapper
    {
        private static readonly LastParsed<LevelsWrapper> Parsed = new(TableFormat.Default.LevelsWrapper);

        public List<JsonLevel?>? levels;

        /// <summary>
        /// Null for a text that is no table. The table runs to megabytes and every run asks for it, so the last result
        /// is kept and shared: do not change it.
        /// </summary>
        public static LevelsWrapper? Parse(string text) => Parsed.Of(text);

        /// <summary>Leaves out whatever is 0, which is how an absent key reads.</summary>
        public string ToJson() => JsonSerializer.Serialize(this, TableFormat.Default.LevelsWrapper);
    }

    /// <summary>A <see cref="LevelContainers"/> as the table holds it, with its pieces by name.</summary>
    public sealed class JsonLevel
    {
        public int levelNumber;
        public string? levelStartPrefab, levelEndPrefab;
        public List<string>? roadPatches;
        public int environmentType;
        public int numberOfPatches;
        public int zombieMaxIndex, zombieMaxTotal;
        public int minRescuePersonCount, maxRescuePersonCount;
        public int levelHurdleSmallBreakAbleMin, levelHurdleSmallBreakAbleMax;
        public int levelHurdleLargeBreakAbleMin, levelHurdleLargeBreakAbleMax;
        public int levelHurdleNonBreakAbleMin, levelHurdleNonBreakAbleMax;
        public int levelHurdleDroppingMin, levelHurdleDroppingMax;
        public List<string>? boosterNames;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault)]
    [JsonSerializable(typeof(LevelsWrapper))]
    private sealed partial class TableFormat : JsonSerializerContext;
}
