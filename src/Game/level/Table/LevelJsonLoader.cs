/*
 * Turns a JSON level table into level records whose piece names have become templates. OnCreate
 * builds the name map, starts a routine that waits for the remote table, and falls back on the
 * built-in one if the database is still empty. Both tables go through TryLoad, which touches the
 * database only once the text has parsed. The map has to exist before either load, because Resolve
 * looks names up in it.
 */
using Plowtown.Game.Core.GameHandlers;

namespace Plowtown.Game.Level.Table;

/// <summary>Rebuilds the level database from the remote level table each time the run scene is created.</summary>
public sealed partial class LevelJsonLoader : Component
{
    public required LevelData levelDataScriptable;

    /// <summary>Every piece that a table may name.</summary>
    public required IReadOnlyList<Template?> allPrefabs;

    /// <summary>The table that the database starts out with, so that there is a road before any remote one.</summary>
    public string builtInTable = "";

    private Dictionary<string, Template> prefabMap = [];

    public void LoadLevelsFromRemote() => StartRoutine(LoadRemoteLevelCoroutine());

    public void BuildPrefabMap()
    {
        prefabMap = [];
        // OfType also drops the null entries that the list may hold.
        foreach (var prefab in allPrefabs.OfType<Template>())
        {
            // The first template of a name wins, so the order of allPrefabs decides which of two
            // namesakes a table gets.
            if (!prefabMap.TryAdd(prefab.Name, prefab))
            {
                Log.Warning($"⚠️ Duplicate prefab name in pool: {prefab.Name}");
            }
        }
    }

    public Template? GetPrefabByName(string? name)
    {
        // A dictionary throws on a null key, so an absent name is looked up as an empty one.
        if (!prefabMap.TryGetValue(name ?? "", out var prefab))
        {
            Log.Warning($"⚠️ Prefab not found in map: {name}");
        }

        return prefab;
    }

    /// <summary>
    /// Keeps the order of the names but drops unknown ones: three names with one unknown give two
    /// templates.
    /// </summary>
    public Template[] GetPatchPrefabsFromJson(List<string> names)
    {
        var found = new List<Template>(names.Count);
        foreach (var name in names)
        {
            if (GetPrefabByName(name) is { } prefab)
            {
                found.Add(prefab);
            }
            else
            {
                Log.Warning($"⚠️ Prefab not found for patch: {name}");
            }
        }

        return [.. found];
    }

    protected override void OnCreate()
    {
        BuildPrefabMap();
        AbTestData.Instance.FetchRemoteConfigValues();
        LoadLevelsFromRemote();
        // The database outlives the scene, so a later scene keeps the table it already has.
        if (levelDataScriptable.levelsData.Count == 0)
        {
            TryLoad(builtInTable);
        }
    }

    private IEnumerable<Wait> LoadRemoteLevelCoroutine()
    {
        while (!LoadingHandler.AbLoaded)
        {
            yield return NextFrame;
        }

        var text = AbTestData.Instance.GameData.levelData;
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("❌ Remote levelData is empty.");
        }
        else if (TryLoad(text))
        {
            // Index 0 exists here because a successful TryLoad leaves exactly one list.
            Log.Info($"✅ Loaded {levelDataScriptable.levelsData[0].levels.Count} levels from Remote Config.");
        }
        else
        {
            Log.Error("❌ Invalid or empty levelData JSON.");
        }
    }

    private bool TryLoad(string text)
    {
        // Fails on a text that is no table and on a table without a levels key, in both cases
        // before the old list is cleared. An empty levels array passes and gives an empty list.
        if (LevelsWrapper.Parse(text)?.levels is not { } levels)
        {
            return false;
        }

        levelDataScriptable.levelsData.Clear();
        // A null entry becomes a blank level, not a gap, so the levels after it keep their
        // positions.
        levelDataScriptable.levelsData.Add(new LevelsData(levels.ConvertAll(level => Resolve(level ?? new()))));
        return true;
    }

    /// <summary>
    /// An unknown start or end piece is null. The numbers are copied unchecked, and numberOfPatches
    /// is the table's own figure, not the count of patches found.
    /// </summary>
    private LevelContainers Resolve(JsonLevel level) => new()
    {
        levelNumber = level.levelNumber,
        levelStartPrefab = GetPrefabByName(level.levelStartPrefab),
        levelEndPrefab = GetPrefabByName(level.levelEndPrefab),
        roadPatches = GetPatchPrefabsFromJson(level.roadPatches ?? []),
        boosterNames = level.boosterNames,
        numberOfPatches = level.numberOfPatches,
        environmentType = (EnvironmentType)level.environmentType,
        zombieMaxIndex = level.zombieMaxIndex,
        zombieMaxTotal = level.zombieMaxTotal,
        minRescuePersonCount = level.minRescuePersonCount,
        maxRescuePersonCount = level.maxRescuePersonCount,
        levelHurdleSmallBreakAbleMin = level.levelHurdleSmallBreakAbleMin,
        levelHurdleSmallBreakAbleMax = level.levelHurdleSmallBreakAbleMax,
        levelHurdleLargeBreakAbleMin = level.levelHurdleLargeBreakAbleMin,
        levelHurdleLargeBreakAbleMax = level.levelHurdleLargeBreakAbleMax,
        levelHurdleNonBreakAbleMin = level.levelHurdleNonBreakAbleMin,
        levelHurdleNonBreakAbleMax = level.levelHurdleNonBreakAbleMax,
        levelHurdleDroppingMin = level.levelHurdleDroppingMin,
        levelHurdleDroppingMax = level.levelHurdleDroppingMax,
    };
}
