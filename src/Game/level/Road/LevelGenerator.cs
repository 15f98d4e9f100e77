using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Table;
using Plowtown.Game.Run.Combat.Weapons;

namespace Plowtown.Game.Level.Road;

/// <summary>The run scene's authority on the level: builds its road, answers questions about it and moves on.</summary>
public sealed partial class LevelGenerator : Component
{
    /// <summary>After this many levels the game starts over.</summary>
    public const int LevelCount = 4800;

    private static readonly LevelContainers MissingLevel = new();

    public required LevelData levelsDatabase;

    /// <summary>Counted from 0.</summary>
    public int currentLevel;

    public WeaponController? weaponController;

    public bool levelStart;

    /// <summary>The vehicle has reached its end point, and the camera has yet to react.</summary>
    public bool beforeLevelEnd;

    public bool isLevelEnd;

    /// <summary>The queries go by position in the table, while the road goes by level number.</summary>
    private LevelContainers Current =>
        levelsDatabase.levelsData.FirstOrDefault()?.levels.ElementAtOrDefault(currentLevel) ?? MissingLevel;

    /// <summary>The level, counted from 0, that a record's level number builds; the first follows the last.</summary>
    public static int LevelBuilt(int levelNo) => levelNo >= LevelCount ? 0 : levelNo;

    /// <summary>What the screens call the level that a record's level number builds.</summary>
    public static string Label(int levelNo) => $"Level {LevelBuilt(levelNo) + 1}";

    public void SetLevel()
    {
        GameManager.Instance.gameData.levelNo = currentLevel = LevelBuilt(currentLevel);
        if (GetLevel(currentLevel) is null)
        {
            Log.Error("Level is null");
            return;
        }

        GenerateLevel(currentLevel);
    }

    /// <param name="levelNumber">Counted from 0.</param>
    public LevelContainers? GetLevel(int levelNumber) => levelsDatabase.levelsData
        .SelectMany(list => list.levels)
        .FirstOrDefault(level => level.levelNumber == levelNumber + 1);

    public int GetCurrentLevel() => currentLevel;

    public EnvironmentType GetCurrentLevelEnvironment() => Current.environmentType;

    public int GetCurrentLevelHurdleNumberSmallBreakable(EnvironmentType environment)
    {
        GetEnvironmentIndex(environment);
        return Chance.Rules.Between(Current.levelHurdleSmallBreakAbleMin, Current.levelHurdleSmallBreakAbleMax);
    }

    public int GetCurrentLevelHurdleNumberLargeBreakable(EnvironmentType environment) =>
        Chance.Rules.Between(Current.levelHurdleLargeBreakAbleMin, Current.levelHurdleLargeBreakAbleMax);

    public int GetCurrentLevelHurdleNumberNonBreakable(EnvironmentType environment) =>
        Chance.Rules.Between(Current.levelHurdleNonBreakAbleMin, Current.levelHurdleNonBreakAbleMax);

    public int GetCurrentLevelHurdleNumberDropping(EnvironmentType environment) =>
        Chance.Rules.Between(Current.levelHurdleDroppingMin, Current.levelHurdleDroppingMax);

    public List<string> GetCurrentLevelBoosterNames(EnvironmentType environment)
    {
        GetEnvironmentIndex(environment);
        return Current.boosterNames ?? [];
    }

    /// <summary>Logs an unknown environment and counts it as the first.</summary>
    public static int GetEnvironmentIndex(EnvironmentType environment)
    {
        if (Enum.IsDefined(environment))
        {
            return (int)environment;
        }

        Log.Error($"Unsupported environment type: {environment}");
        return 0;
    }

    /// <param name="value">True goes on to the next run, false to the base.</param>
    public void NextLevelLoad(bool value)
    {
        GameManager.Instance.gameData.levelNo++;
        Scene.Load(value ? GameScenes.Run : GameScenes.Base);
    }

    public static void LoadScene() => Scene.Load(GameScenes.Run);

    public static void LoadScene1() => Scene.Load(GameScenes.Base);

    public void SpawnEnemies() => levelStart = true;

    protected override void OnCreate() => currentLevel = GameManager.Instance.gameData.levelNo;

    protected override void OnFirstFrame() => SetLevel();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.N))
        {
            LoadScene1();
        }
    }
}
