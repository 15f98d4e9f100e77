/*
 * Builds a brick pile whose Storage object is shared: StorageBase holds it, and StackCore reads
 * its count to size the block that fills the full layers.
 */
using Plowtown.Content.Models.Town;
using Plowtown.Game.Run.Stacking;

namespace Plowtown.Content.Templates.Town;

internal static class BrickPile
{
    private const float Gap = 0.05f;

    /// <summary>Adds an empty storage that stacks bricks in layers of so many across and so many deep.</summary>
    public static StorageBase AddTo(SceneObject parent, int across, int deep, int capacity)
    {
        var pile = parent.AddChild("Bricks");
        var pitch = SiteModels.BrickSize + new Vector3(Gap, 0, Gap);
        // Places run left to right, then row by row from +z to -z. For 5 across and 6 deep, place
        // 0 is at (-2, 2.5) pitches, place 5 at (-2, 1.5) and place 29 at (2, -2.5).
        var storage = pile.Add(new StorageBase
        {
            fruit = TownEffects.LooseBrick,
            storage = new Storage
            {
                storageCapacity = capacity,
                height = pitch.Y / 2,
                additionInHeight = pitch.Y,
                startingPosition =
                [
                    .. Enumerable.Range(0, across * deep).Select(i => pile.AddChild("Place")
                        .At(pitch * new Vector3(i % across - (across - 1) / 2f, 0, (deep - 1) / 2f - i / across))
                        .Transform),
                ],
            },
        });
        // The block ends 0.2 of a pitch inside the layer on each side.
        var coreLayer = pitch * new Vector3(across - 0.4f, 1, deep - 0.4f);
        pile.Add(new StackCore(storage.storage, coreLayer, Palette.DarkRed.Shaded(0.7f)));
        return storage;
    }
}
