/*
 * Chooses the level's pickups from its list of names, then spreads them along the road in shuffled
 * order. SpawnHurdles calls SpawnBoosters last, so random spots keep their distance from those
 * already recorded on the same piece. Each name is resolved through prefabDict, and a placed
 * pickup is registered with the booster UI if there is one.
 */
using Plowtown.Game.Boosters;
using Plowtown.Game.Boosters.Hud;

namespace Plowtown.Game.Level.Hurdles.Placement;

public sealed partial class HurdleManager
{
    private const string Capacity = "CapacityBooster";
    private const string Magnet = "MagnetBooster";
    private const string Golden = "GoldencubesBooster";
    private const string Bomb = "BombBooster";
    private const string Shield = "ShieldBooster";

    /// <summary>A level that lists so many pickups gets only one of the bomb and the shield.</summary>
    private const int FullPickupList = 5;

    private const int FirstPickupPiece = 2;

    /// <summary>In pieces, from one pickup to the next.</summary>
    private const int ShortestPickupStep = 5, LongestPickupStep = 6;

    /// <summary>The pickups that a level with this list of names gets, in road order.</summary>
    private static List<string> ChooseBoosters(List<string> names)
    {
        List<string> boostersToSpawn = [];
        AddOneOf(Capacity);
        AddOneOf(Golden, Magnet);
        if (names.Count == FullPickupList)
        {
            // Capacity is already drawn if listed, so this adds the other of magnet and golden: a
            // list of all five names gives four pickups.
            AddOneOf(Capacity, Magnet, Golden);
            AddOneOf(Bomb, Shield);
        }
        else
        {
            boostersToSpawn = [.. boostersToSpawn.Union(names)];
        }

        return Shuffled(boostersToSpawn);

        void AddOneOf(params string[] choices)
        {
            // Only names listed for the level and not yet drawn are open; with none, nothing is
            // added.
            if (choices.Intersect(names).Except(boostersToSpawn).ToList() is { Count: > 0 } open)
            {
                boostersToSpawn.Add(Chance.Rules.Pick(open));
            }
        }
    }

    private void SpawnBoosters()
    {
        var names = ChooseBoosters(levelGenerator.GetCurrentLevelBoosterNames(currentEnvironment));
        var pieces = roadPatches.Skip(FirstPickupPiece).Where(IsValidPatch).ToList();
        if (names.Count == 0 || pieces.Count == 0)
        {
            return;
        }

        // With 12 pieces and 4 names, 12 / 4 = 3 is raised to 5, giving pieces 0, 5, 10 and,
        // capped at the last, 11.
        var step = Math.Clamp(pieces.Count / names.Count, ShortestPickupStep, LongestPickupStep);
        for (var i = 0; i < names.Count; i++)
        {
            SpawnBooster(names[i], pieces[Math.Min(i * step, pieces.Count - 1)]);
        }
    }

    private void SpawnBooster(string? name, SceneObject piece)
    {
        // A dictionary lookup throws on a null key, so a null name is looked up as empty text.
        if (!prefabDict.TryGetValue(name ?? "", out var prefab))
        {
            Log.Warning($"⚠️ Booster prefab not found by name: {name}");
            return;
        }

        if (Place(prefab, piece, SpotFor(prefab, piece), booster)?.Get<Booster>() is { } pickup)
        {
            pickup.boosterPrefab = prefab;
            BoosterUIManager.Instance.OrNull()?.RegisterSpawnedBooster(prefab);
        }
    }
}
