/*
 * Models bushes, grass, flowers, pumpkins and cacti, kept as meshes after the first read. Private
 * helpers hold the shapes that several plants have in common: Shrub, Tuft and Flower make whole
 * plants from colours, while Stem and Bloom are parts. Sunflower also reuses the finished Grass
 * mesh around its foot.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

/// <summary>What grows low, standing on its origin.</summary>
public static class Plants
{
    private static readonly Color CactusGreen = Color.Hex(0x35B85A);

    public static Mesh Bush => field ??= Shrub(Color.Hex(0x27B04F)).ToMesh();

    public static Mesh PaleBush => field ??= Shrub(Color.Hex(0x86D435)).ToMesh();

    public static Mesh SnowyBush => field ??= Shrub(Pine)
        .Dome(Snow, (0.62f, 0.38f, 0.62f), at: (0, 0.72f, 0), sides: 6)
        .ToMesh();

    public static Mesh Grass => field ??= Tuft(Color.Hex(0x38B52E));

    public static Mesh DryGrass => field ??= Tuft(Color.Hex(0xA9C433));

    public static Mesh Daisy => field ??= Flower(White, Yellow);

    public static Mesh Poppy => field ??= Flower(Pink, Yellow);

    public static Mesh Buttercup => field ??= Flower(Yellow, Orange);

    /// <summary>
    /// The negative turn about x tips the flower toward -z, the way doors and windows face.
    /// </summary>
    public static Mesh Sunflower => field ??= new Model()
        .Lathe(Green, [(0.06f, 0), (0.05f, 1.6f)], sides: 3)
        .Add(Grass, scale: 1.3f)
        .Add(Bloom(Yellow, DarkWood, petals: 8), at: (0, 1.6f, 0), turn: (-25, 0, 0), scale: 1.9f)
        .ToMesh();

    public static Mesh Pumpkin => field ??= new Model()
        .Lathe(Orange, [(0.3f, 0), (0.52f, 0.28f), (0.38f, 0.58f), (0, 0.56f)], sides: 7)
        .Lathe(Green, [(0.09f, 0.5f), (0, 0.9f)], turn: (0, 0, 8), sides: 3)
        .ToMesh();

    /// <summary>
    /// The second arm is the first turned half round, set higher and made smaller so that the two
    /// don't match.
    /// </summary>
    public static Mesh Saguaro => field ??= new Model()
        .Add(Stem(0.42f, 3.6f))
        .Add(Arm, at: (0, 1.3f, 0))
        .Add(Arm, at: (0, 1.85f, 0), turn: (0, 180, 0), scale: 0.9f)
        .Add(Bloom(Pink, Yellow, petals: 5), at: (0, 3.62f, 0))
        .ToMesh();

    public static Mesh BarrelCactus => field ??= new Model()
        .Add(Stem(0.45f, 0.85f))
        .Add(Stem(0.28f, 0.5f), at: (0.55f, 0, -0.2f))
        .Add(Bloom(Pink, Yellow, petals: 5), at: (0, 0.88f, 0))
        .ToMesh();

    /// <summary>
    /// One stem reaches out along +x, tipped 10 degrees above level, and a second rises from near
    /// its end.
    /// </summary>
    private static Model Arm => new Model()
        .Add(Stem(0.25f, 1.15f), turn: (0, 0, -80))
        .Add(Stem(0.27f, 1.4f), at: (0.9f, 0.05f, 0));

    /// <summary>
    /// The rounded top is measured in radii, so it keeps its shape at other heights. For 0.42 and
    /// 3.6 the stem is widest at 3.18 and closes at 3.6. The height must exceed the radius, or the
    /// widest ring would drop to the base or below.
    /// </summary>
    private static Model Stem(float radius, float height) => new Model().Lathe(
        CactusGreen, [(0.9f * radius, 0), (radius, height - radius), (0.65f * radius, height - 0.25f * radius),
            (0, height)], sides: 6);

    /// <summary>
    /// The second blob has its own seed so that its bumps differ from the first.
    /// </summary>
    private static Model Shrub(Color leaves) => new Model()
        .Blob(leaves, (0.8f, 0.65f, 0.8f), at: (0, 0.4f, 0), roughness: 0.08f, coarse: true)
        .Blob(leaves.Shaded(1.1f), 0.52f, at: (0.65f, 0.28f, -0.25f), seed: 2, coarse: true);

    private static Mesh Tuft(Color blades) => new Model()
        .Around(4, tuft => tuft.Lathe(blades, [(0.1f, 0), (0, 0.7f)], at: (0.06f, 0, 0), turn: (0, 0, -24), sides: 3))
        .ToMesh();

    private static Mesh Flower(Color petals, Color heart) => new Model()
        .Lathe(Green, [(0.06f, 0), (0, 0.55f)], sides: 3)
        .Add(Bloom(petals, heart, petals: 5), at: (0, 0.5f, 0), turn: (-15, 0, 0))
        .ToMesh();

    /// <summary>
    /// Petals are squares turned by 45 degrees to point outward. They reach from about 0.05 to
    /// 0.27, so their inner corners hide under the heart of radius 0.12.
    /// </summary>
    private static Model Bloom(Color color, Color heart, int petals) => new Model()
        .Around(petals, bloom => bloom.Patch(color, 0.16f, 0.16f, at: (0.16f, 0, 0), turn: (0, 45, 0)))
        .Lathe(heart, [(0.12f, 0), (0, 0.08f)], sides: 5);
}
