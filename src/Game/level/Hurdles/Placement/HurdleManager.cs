using Plowtown.Game.Level.Road;

namespace Plowtown.Game.Level.Hurdles.Placement;

/// <summary>Puts the level's hurdles and booster pickups onto the finished road, and keeps lists of them.</summary>
public sealed partial class HurdleManager : Component
{
    /// <summary>Seconds from the first frame, by when the road is complete.</summary>
    private const float PlacementDelay = 0.1f;

    /// <summary>Every hurdle and pickup that a table may name; the names must differ.</summary>
    public required IReadOnlyList<Template> availablePrefabs;

    /// <summary>What a bomb leaves in a hurdle's place.</summary>
    public Template? blastEffectPrefab;

    /// <summary>The shovel is pressed against a solid hurdle, and digs nothing.</summary>
    public bool nonBreakAbleHurdle;

    // What has been placed, in order. Destroyed objects stay listed.
    public readonly List<SceneObject> smallBreakableHurdles = [];
    public readonly List<SceneObject> largeBreakableHurdles = [];
    public readonly List<SceneObject> nonBreakableHurdles = [];
    public readonly List<SceneObject> droppingHurdles = [];
    public readonly List<SceneObject> booster = [];

    private Dictionary<string, Template> prefabDict = [];
    private List<SceneObject> roadPatches = [];
    private EnvironmentHurdles? selectedEnvironment;
    private EnvironmentType currentEnvironment;
    private LevelGenerator levelGenerator = null!;

    public void StartHurdleSpawning()
    {
        roadPatches = levelGenerator.levelPatches;
        if (roadPatches.Count == 0)
        {
            Log.Error("No road patches found in LevelGenerator!");
            return;
        }

        SelectEnvironment(currentEnvironment);
        SpawnHurdles();
    }

    public void SelectEnvironment(EnvironmentType envType)
    {
        selectedEnvironment = environments.Find(entry => entry.environmentType == envType);
        if (selectedEnvironment is null)
        {
            Log.Error($"No hurdles found for environment: {envType}");
        }
    }

    protected override void OnCreate() => prefabDict = availablePrefabs.ToDictionary(prefab => prefab.Name);

    protected override void OnFirstFrame()
    {
        LoadHurdlesFromJson();
        if (Scene.Find<LevelGenerator>() is not { } generator)
        {
            Log.Error("LevelGenerator not found!");
            return;
        }

        levelGenerator = generator;
        currentEnvironment = generator.GetCurrentLevelEnvironment();
        After(PlacementDelay, StartHurdleSpawning);
    }
}
