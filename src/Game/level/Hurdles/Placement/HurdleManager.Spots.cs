using Plowtown.Game.Level.Road;

namespace Plowtown.Game.Level.Hurdles.Placement;

// Where on the road something may stand. A spot is local to its piece's anchor, and zero means that there is none.
public sealed partial class HurdleManager
{
    private const float SpotHeight = 0.11f;
    private const float NearestZ = -2.9f, FarthestZ = 2.6f;
    private const float SpotSpacing = 2;
    private const int SpotTries = 9;

    /// <summary>The least and greatest x of a random spot.</summary>
    public Vector2 xRange = new(-2, 2);

    /// <summary>The least and greatest z of a spot on the centre line.</summary>
    public Vector2 zOffsetRange = new(2, 8);

    private readonly Dictionary<SceneObject, List<Vector3>> takenSpots = [];

    public static bool IsValidPatch(SceneObject piece) => LevelGenerator.IsValidPatch(piece);

    /// <summary>The pieces that take hurdles. The first of the road never does, so that a run starts clear.</summary>
    public static IEnumerable<SceneObject> SkipFirstPatchIfValid(List<SceneObject>? pieces) =>
        pieces?.Skip(1).Where(IsValidPatch) ?? [];

    public Vector3 GetRandomLocalPositionOnPatch(Transform anchor)
    {
        if (anchor.Object.GetInChildren<ModelRenderer>() is null)
        {
            Log.Warning($"No mesh renderer found on the road piece of {anchor.Object.Name}.");
            return Vector3.Zero;
        }

        return new Vector3(Chance.Rules.Range(xRange.X, xRange.Y), 0, Chance.Rules.Range(NearestZ, FarthestZ));
    }

    /// <summary>Finds and takes a spot that keeps its distance from those already taken on the piece.</summary>
    public Vector3 GetValidLocalPosition(
        SceneObject piece, Transform anchor, Dictionary<SceneObject, List<Vector3>> usedPositions, float minDistance)
    {
        usedPositions.TryAdd(piece, []);
        var taken = usedPositions[piece];
        for (var attempt = 0; attempt < SpotTries; attempt++)
        {
            var spot = GetRandomLocalPositionOnPatch(anchor) with { Y = SpotHeight };
            if (taken.TrueForAll(other => Vector3.Distance(other, spot) >= minDistance))
            {
                taken.Add(spot);
                return spot;
            }
        }

        return Vector3.Zero;
    }

    private static SceneObject AnchorOf(SceneObject piece) => piece.Require<HurdleSpawnerPosition>().hurdleSpawner;

    private Vector3 FindSpot(SceneObject piece, bool atCenter) => atCenter
        ? new Vector3(0, SpotHeight, Chance.Rules.Range(zOffsetRange.X, zOffsetRange.Y))
        : GetValidLocalPosition(piece, AnchorOf(piece).Transform, takenSpots, SpotSpacing);

    /// <summary>Puts a copy onto a piece and into a list; null when there is no spot for it.</summary>
    private static SceneObject? Place(Template prefab, SceneObject piece, Vector3 spot, List<SceneObject> placed)
    {
        if (spot == Vector3.Zero)
        {
            return null;
        }

        var (copy, anchor) = (prefab.Build(), AnchorOf(piece));
        copy.Transform.Position = anchor.Transform.PointToWorld(spot);
        copy.SetParent(anchor);
        placed.Add(copy);
        return copy;
    }
}
