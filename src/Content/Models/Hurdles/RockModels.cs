/*
 * Makes the firm obstacles: a rock and a rolling boulder for each of three settings, and a road
 * block. Rock and Boulder hold the shapes, while the properties choose colours and, for rocks, a
 * seed. The seeds are fixed, so a shape does not vary from run to run.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>
/// What stands firm is cold grey stone or wears hazard stripes, where everything that breaks is wooden or bright.
/// </summary>
public static class RockModels
{
    /// <summary>
    /// The radius of the ball without its lumps, which stick out further.
    /// </summary>
    public const float BallRadius = 1.15f;

    private static readonly Color Basalt = Color.Hex(0x7A6FA8);
    private static readonly Color Granite = Color.Hex(0x6672A6);

    public static Mesh DesertRock => field ??= Rock(Basalt, cover: Basalt.Shaded(1.3f), seed: 3);

    public static Mesh SnowRock => field ??= Rock(Granite, cover: Snow, seed: 5);

    public static Mesh FarmRock => field ??= Rock(Steel.Shaded(0.85f), cover: Leaf.Shaded(0.85f), seed: 8);

    /// <summary>A concrete road block with a warning lamp.</summary>
    public static Mesh Block => field ??= new Model()
        .TaperedBox(Steel, (2.4f, 0.7f, 2), (2.3f, 1.3f), at: (0, 0.15f, 0), bevel: 0.12f)
        .TaperedBox(Steel, (2.3f, 1.3f, 1.3f), (2.2f, 1.1f), at: (0, 1.05f, 0), bevel: 0.14f)
        .HazardStripes((2.1f, 0.7f, 1.36f), 3, at: (0, 1.05f, 0))
        .Mirrored(side => side
            .Cylinder(Slate, 0.22f, 0.14f, at: (0.7f, 1.75f, 0), sides: 8, bevel: 0)
            .Dome(Red, (0.2f, 0.32f, 0.2f), at: (0.7f, 1.8f, 0), sides: 8))
        .ToMesh();

    public static Mesh DesertBoulder => field ??= Boulder(Basalt, Basalt.Shaded(0.7f));

    public static Mesh IceBoulder => field ??= Boulder(Granite, Ice);

    public static Mesh FarmBoulder => field ??= Boulder(Steel.Shaded(0.85f), Slate);

    /// <summary>
    /// The main stone reaches well below y = 0, so the rock looks rooted in the ground. The two
    /// side stones take the next seeds, so that they do not repeat the main shape: seed 3 uses 3, 4
    /// and 5.
    /// </summary>
    private static Mesh Rock(Color stone, Color cover, int seed) => new Model()
        .Blob(stone, (1.25f, 1.3f, 1.1f), at: (0, 0.5f, 0.1f), turn: (0, 20, 8), seed)
        .Blob(cover, (0.8f, 0.42f, 0.72f), at: (-0.08f, 1.5f, 0.12f), turn: (0, 0, 8), seed, roughness: 0.1f)
        .Blob(stone.Shaded(0.85f), (0.7f, 0.8f, 0.62f), at: (-0.72f, 0.3f, -0.6f), seed: seed + 1, coarse: true)
        .Blob(stone.Shaded(1.15f), (0.55f, 0.55f, 0.55f), at: (0.85f, 0.22f, -0.62f), seed: seed + 2, coarse: true)
        .ToMesh();

    /// <summary>A ball round its origin, with lumps that show it turning.</summary>
    private static Mesh Boulder(Color stone, Color lumps)
    {
        // One generator serves all nine lumps; made inside the Repeat it would restart and put
        // them all in one place. The fixed 4 gives the three boulders the same lumps in different
        // colours. Lump centres lie 0.92 out with radii of 0.3 to 0.45, so before roughness they
        // reach 1.22 to 1.37, past BallRadius.
        var chance = new Chance(4);
        return new Model()
            .Blob(stone, BallRadius, roughness: 0.05f)
            .Repeat(9, (ball, i) => ball.Blob(
                lumps, chance.Range(0.3f, 0.45f), chance.InsideUnitSphere().Direction() * 0.92f, seed: i, coarse: true))
            .ToMesh();
    }
}
