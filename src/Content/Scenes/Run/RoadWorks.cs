using Plowtown.Content.Data;
using Plowtown.Content.Models.Themes;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Level.Table;

namespace Plowtown.Content.Scenes.Run;

/// <summary>What loads the level table and builds the level's road from it, starting at the world's origin.</summary>
internal static class RoadWorks
{
    private static readonly LevelData Database = new();

    static RoadWorks() => App.ResetAfterEachLaunch(Database.levelsData.Clear);

    public static LevelGenerator AddTo(SceneObject root)
    {
        var level = root.AddChild("Level");
        level.Add(new LevelJsonLoader
        {
            levelDataScriptable = Database,
            allPrefabs = RoadPieces.All,
            builtInTable = BuiltInTables.Levels,
        });

        // A start piece brings its own light; this one serves when a bad table leaves the level without a road.
        level.Add(Theme.Snow.CreateAtmosphere());

        var walls = level.AddChild("Walls");
        walls.AddChild(RuntimeColliderMerger.LeftWallName).Add(new WallTrigger { isLeft = true });
        walls.AddChild(RuntimeColliderMerger.RightWallName).Add(new WallTrigger { isRight = true });
        return level.Add(new LevelGenerator
        {
            levelsDatabase = Database,
            startPoint = level.Transform,
            levelParent = level.AddChild("Road").Transform,
            colliderMerger = walls.Add(new RuntimeColliderMerger { parentForMerged = walls.Transform }),
        });
    }
}
