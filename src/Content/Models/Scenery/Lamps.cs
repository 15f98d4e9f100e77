/*
 * Builds street lamps that differ only in the colour of their cap, kept as meshes after the first
 * read.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

public static class Lamps
{
    /// <summary>A lantern on a post, 4 high.</summary>
    public static Mesh Street => field ??= Lantern(cap: Navy);

    public static Mesh SnowyStreet => field ??= Lantern(cap: Snow);

    /// <summary>
    /// The glass reaches 3.65 and the rim starts at 3.6, so they overlap without a gap.
    /// </summary>
    private static Mesh Lantern(Color cap) => new Model()
        .Lathe(Navy, [(0.26f, 0), (0.2f, 0.4f), (0.09f, 0.55f), (0.08f, 2.9f), (0.26f, 3.05f)], sides: 5)
        .Lathe(Lamplight, [(0.25f, 3.05f), (0.38f, 3.65f)], sides: 5)
        .Lathe(Navy, [(0.38f, 3.6f), (0.52f, 3.7f)], sides: 5)
        .Lathe(cap, [(0.52f, 3.7f), (0.3f, 3.95f), (0, 4.1f)], sides: 5)
        .ToMesh();
}
