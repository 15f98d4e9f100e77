/*
 * Models boulders, layered table rocks and a dune as low-sided meshes. Pile gathers the blobs of a
 * boulder and Stack sets beds of rock on one another, while the public properties hand them
 * colours and sizes. Each property builds its mesh on first read and keeps it in its backing
 * field, so later reads share that mesh.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

public static class Rocks
{
    private static readonly Color RedRock = Color.Hex(0xE2683C);

    /// <summary>
    /// Stack takes Strata[i] for bed i without wrapping round, so a rock can have at most five
    /// beds. Mesa uses all five.
    /// </summary>
    private static readonly Color[] Strata =
        [Color.Hex(0xD95B36), Color.Hex(0xF58A4B), Color.Hex(0xE06A3E), Color.Hex(0xFFB271), Color.Hex(0xEE7C45)];

    public static Mesh Boulder => field ??= Pile(Stone).ToMesh();

    public static Mesh RedBoulder => field ??= Pile(RedRock).ToMesh();

    public static Mesh SnowyBoulder => field ??= Pile(Steel)
        .Dome(Snow, (0.62f, 0.3f, 0.56f), at: (0, 0.68f, 0), sides: 6)
        .ToMesh();

    public static Mesh Pebble => field ??= new Model()
        .Blob(RedRock, (0.28f, 0.18f, 0.22f), at: (0, 0.08f, 0), coarse: true)
        .ToMesh();

    /// <summary>A striped table rock, 6 across and 6 high.</summary>
    public static Mesh Mesa => field ??=
        Stack(sides: 7, (3.2f, 1.3f), (2.7f, 1.1f), (2.55f, 1.5f), (2.2f, 0.8f), (2.1f, 1.3f));

    /// <summary>A striped spire, 3.5 across and 7 high.</summary>
    public static Mesh Butte => field ??= Stack(sides: 6, (1.9f, 1.6f), (1.4f, 1.8f), (1.1f, 1.9f), (1.35f, 1.4f));

    /// <summary>
    /// The beds reach 2 + 1.4 + 1.8 = 5.2, and Stack closes the top one with a cap that peaks 0.15
    /// higher.
    /// </summary>
    public static Mesh DistantMesa => field ??= Stack(sides: 5, (3.2f, 2), (2.6f, 1.4f), (2.3f, 1.8f));

    public static Mesh Dune => field ??= new Model()
        .Dome(Color.Hex(0xFFCB7D), (3.4f, 1.3f, 2.4f), at: (0, -0.2f, 0), sides: 8)
        .ToMesh();

    /// <summary>
    /// Hands back the open Model, not a Mesh, so that SnowyBoulder can lay its snow on top before
    /// ToMesh.
    /// </summary>
    private static Model Pile(Color color) => new Model()
        .Blob(color, (0.9f, 0.65f, 0.8f), at: (0, 0.3f, 0), coarse: true)
        .Blob(color.Shaded(1.1f), (0.45f, 0.35f, 0.4f), at: (0.8f, 0.15f, -0.4f), seed: 4, coarse: true);

    /// <summary>Beds of rock from the ground up, each narrowing a little to a ledge.</summary>
    private static Mesh Stack(int sides, params (float Radius, float Height)[] beds) => new Model()
        .Repeat(beds.Length, (rock, i) => rock.Lathe(
            Strata[i],
            [(beds[i].Radius, 0), (0.9f * beds[i].Radius, beds[i].Height), (0, beds[i].Height + 0.15f)],
            at: (0, beds[..i].Sum(bed => bed.Height), 0), turn: (0, i * 9, 0), sides, faceted: true))
        .ToMesh();
}
