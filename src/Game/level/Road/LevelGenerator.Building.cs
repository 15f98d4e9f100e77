/*
 * Builds the road as a chain: the start piece stands at the start point, each road piece joins the
 * end of the one before, and the end piece closes it. GenerateLevel checks the level, the start
 * point and both end prefabs before it spawns anything, so a failed check leaves no partial road.
 * The joining point is handed from call to call, while levelPatches and the collider merger gather
 * the pieces along the way.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Level.Table;

namespace Plowtown.Game.Level.Road;

public sealed partial class LevelGenerator
{
    /// <summary>The longest road that is built, whatever a table asks for.</summary>
    public const int MaxPatches = 100;

    public required Transform? startPoint;
    public required Transform levelParent;
    public required RuntimeColliderMerger colliderMerger;

    /// <summary>
    /// In road order: the start piece if it is a no-hurdle zone, then the road pieces, never the end.
    /// </summary>
    public List<SceneObject> levelPatches = [];

    /// <param name="levelNumber">Counted from 0.</param>
    public void GenerateLevel(int levelNumber)
    {
        if (GetLevel(levelNumber) is not { } level)
        {
            Log.Error($"Level {levelNumber} not found!");
        }
        else if (!startPoint.Exists())
        {
            Log.Error("Start point is missing!");
        }
        else if (level is not { levelStartPrefab: { } start, levelEndPrefab: { } end })
        {
            Log.Error($"Level {level.levelNumber} has no start piece or no end piece.");
        }
        else
        {
            var join = PlaceStart(start, startPoint);
            foreach (var template in PatchDraw.For(level, PatchCount(level)))
            {
                join = PlacePatch(template, join);
            }

            // Merging waits until every road piece has handed over its walls; the start and end
            // pieces hand over none.
            colliderMerger.MergeColliders();
            PlaceEnd(end, join);
        }
    }

    /// <summary>Where the next piece joins this one.</summary>
    public static Transform GetEndTransform(SceneObject piece)
    {
        if (piece.Child("End") is { } end)
        {
            return end.Transform;
        }

        Log.Error($"End Transform missing in {piece.Name}! Make sure it exists.");
        // The next piece then joins at this piece's own origin, so the build goes on.
        return piece.Transform;
    }

    public static bool IsValidPatch(SceneObject piece) => piece.Tag != Tags.NoHurdleZone;

    private static int PatchCount(LevelContainers level)
    {
        if (level.numberOfPatches > MaxPatches)
        {
            Log.Warning($"⚠️ Level {level.levelNumber} asks for {level.numberOfPatches} pieces; it gets {MaxPatches}.");
        }

        // Only the upper bound is enforced: 130 becomes 100, while 60 or 0 passes unchanged.
        return Math.Min(level.numberOfPatches, MaxPatches);
    }

    private Transform PlaceStart(Template template, Transform at)
    {
        var piece = template.Spawn(at.Position, at.Rotation, levelParent.Object);
        if (!IsValidPatch(piece))
        {
            levelPatches.Add(piece);
        }

        return GetEndTransform(piece);
    }

    private Transform PlacePatch(Template template, Transform join)
    {
        var piece = template.Spawn(levelParent.Object);
        // Listed before the join is tried, so a piece without a start point still counts as part
        // of the road.
        levelPatches.Add(piece);
        if (piece.Get<PatchCollider>() is { } walls)
        {
            colliderMerger.Collect(walls);
        }

        if (TryJoin(piece, join))
        {
            return GetEndTransform(piece);
        }

        Log.Error($"Start Transform missing in {piece.Name}! Make sure it exists.");
        // The old joining point is kept, so the next piece attaches where this one should have.
        return join;
    }

    private void PlaceEnd(Template template, Transform join)
    {
        var piece = template.Spawn(levelParent.Object);
        if (!TryJoin(piece, join))
        {
            Log.Error("End prefab is missing a Start transform!");
            // Unlike a road piece, an end piece that cannot join is still moved, with its origin
            // on the joining point, height included.
            piece.Transform.SetPose(join.Position, join.Rotation);
        }
    }

    /// <summary>Brings the piece's "Start" point to the joining point; the piece keeps its own height.</summary>
    private static bool TryJoin(SceneObject piece, Transform join)
    {
        if (piece.Child("Start") is not { } start)
        {
            return false;
        }

        // With the join at (0, 2, 30) and the start point at (0, 0, -5), the shift is (0, 0, 35):
        // the height difference of 2 is dropped.
        var shift = (join.Position - start.Transform.Position) with { Y = 0 };
        piece.Transform.SetPose(piece.Transform.Position + shift, join.Rotation);
        return true;
    }
}
