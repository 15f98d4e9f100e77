namespace Plowtown.Game.Level.Hurdles.Placement;

public sealed partial class HurdleManager
{
    /// <summary>Bounds on what a remote table may ask for: draws of one kind, and copies of one draw.</summary>
    private const int MostDraws = 100, MostCopies = 20;

    public void SpawnHurdles()
    {
        if (selectedEnvironment is not { hurdles.Count: > 0 })
        {
            return;
        }

        var smallCount = levelGenerator.GetCurrentLevelHurdleNumberSmallBreakable(currentEnvironment);
        var largeCount = levelGenerator.GetCurrentLevelHurdleNumberLargeBreakable(currentEnvironment);
        var nonBreakableCount = levelGenerator.GetCurrentLevelHurdleNumberNonBreakable(currentEnvironment);
        var droppingCount = levelGenerator.GetCurrentLevelHurdleNumberDropping(currentEnvironment);
        takenSpots.Clear();

        // What blocks the road gets a piece to itself, so that there is always a way round it.
        var openPieces = Shuffled(SkipFirstPatchIfValid(roadPatches));
        PlaceAlone(DrawCopies(HurdleType.Dropping, droppingCount), openPieces, droppingHurdles, SpotAtAnchor);
        PlaceAlone(DrawCopies(HurdleType.NonBreakable, nonBreakableCount), openPieces, nonBreakableHurdles, SpotFor);
        PlaceInTurn(DrawCopies(HurdleType.SmallBreakable, smallCount), smallBreakableHurdles);
        PlaceInTurn(DrawCopies(HurdleType.LargeBreakable, largeCount), largeBreakableHurdles);
        SpawnBoosters();
    }

    /// <summary>Each drawn template, as many times in a row as the table wants copies of it.</summary>
    private List<Template> DrawCopies(HurdleType type, int draws)
    {
        var level = levelGenerator.currentLevel;
        var chosen = GetPrioritizedPrefabs(selectedEnvironment!.hurdles, level, type, Math.Min(draws, MostDraws));
        List<Template> available = [.. chosen], used = [], copies = [];
        for (var i = 0; i < chosen.Count; i++)
        {
            var prefab = GetNextNonRepeating(chosen, ref available, used);
            var (min, max) = GetSpawnRangeForLevel(EntryOf(prefab)!, level);
            copies.AddRange(Enumerable.Repeat(prefab, Math.Clamp(Chance.Rules.Between(min, max), 0, MostCopies)));
        }

        return copies;
    }

    /// <summary>Uses up one of the open pieces for each hurdle, for as long as they last.</summary>
    private static void PlaceAlone(
        List<Template> prefabs,
        List<SceneObject> openPieces,
        List<SceneObject> placed,
        Func<Template, SceneObject, Vector3> findSpot)
    {
        foreach (var prefab in prefabs)
        {
            if (openPieces is [var piece, ..] && Place(prefab, piece, findSpot(prefab, piece), placed) is not null)
            {
                openPieces.Remove(piece);
            }
        }
    }

    /// <summary>Deals the hurdles out over all pieces, in a random order.</summary>
    private void PlaceInTurn(List<Template> prefabs, List<SceneObject> placed)
    {
        var pieces = Shuffled(SkipFirstPatchIfValid(roadPatches));
        for (var i = 0; i < prefabs.Count && pieces.Count > 0; i++)
        {
            var piece = pieces[i % pieces.Count];
            Place(prefabs[i], piece, FindSpot(piece, atCenter: false), placed);
        }
    }

    private static Vector3 SpotAtAnchor(Template prefab, SceneObject piece) => new(0, SpotHeight, 0);

    private Vector3 SpotFor(Template prefab, SceneObject piece) =>
        FindSpot(piece, EntryOf(prefab) is { spawnAtCenter: true });

    private HurdleData? EntryOf(Template prefab) => selectedEnvironment?.hurdles.Find(entry => entry.prefab == prefab);
}
