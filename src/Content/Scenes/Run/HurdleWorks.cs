using Plowtown.Content.Data;
using Plowtown.Content.Templates.Boosters;
using Plowtown.Content.Templates.Hurdles;
using Plowtown.Game.Level.Hurdles.Placement;

namespace Plowtown.Content.Scenes.Run;

/// <summary>What scatters hurdles and pickups over the level's road.</summary>
internal static class HurdleWorks
{
    public static void AddTo(SceneObject root) => root.AddChild("Hurdles").Add(new HurdleManager
    {
        availablePrefabs = [.. HurdleCatalogue.All.Select(hurdle => hurdle.Template), .. BoosterPickups.All],
        builtInTable = BuiltInTables.Hurdles,
        blastEffectPrefab = Bombs.Blast,

        // Pickups are placed last: a narrower band often has no free spot left for them.
        xRange = new Vector2(-3.2f, 3.2f),

        // Centred hurdles keep as far from the next piece's as the others do, which leaves room to steer between them.
        zOffsetRange = new Vector2(-2, 2),
    });
}
