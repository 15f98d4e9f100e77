/*
 * Models near and distant trees from a few shared recipes. Conifer stacks skirts made by Tier on a
 * trunk, Broadleaf sets three blobs of leaves on one, and the distant kinds use fewer pieces or
 * sides. The public properties choose colour, seed and snow, build on first read and then return
 * the kept mesh. Tier and Broadleaf work on an open Model, so a caller can add more before ToMesh,
 * as Apple does.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

/// <summary>Trees about 5 high, standing on their origin. The distant kinds are for rows seen only from afar.</summary>
public static class Trees
{
    private const int PineTiers = 4;
    private const int PalmFronds = 8;

    private static readonly Color Blossom = Color.Hex(0xFF9ED2);
    private static readonly Color Autumn = Color.Hex(0xFFA51F);
    private static readonly Color DeepGreen = Color.Hex(0x22AE4E);
    private static readonly Color SpringGreen = Color.Hex(0x93D92E);

    public static Mesh SnowyPine => field ??= Conifer(Pine, snowy: true);

    public static Mesh DarkSnowyPine => field ??= Conifer(Color.Hex(0x0E9A72), snowy: true);

    public static Mesh Fir => field ??= Conifer(DeepGreen, snowy: false);

    public static Mesh Oak => field ??= Broadleaf(DeepGreen, seed: 1).ToMesh();

    public static Mesh Linden => field ??= Broadleaf(SpringGreen, seed: 2).ToMesh();

    public static Mesh Maple => field ??= Broadleaf(Autumn, seed: 3).ToMesh();

    public static Mesh Cherry => field ??= Broadleaf(Blossom, seed: 4).ToMesh();

    /// <summary>
    /// The apples lie 1.6 from the crown's centre at height 3, just inside its 1.65 radius, so that
    /// they poke out of the leaves. The pitch cycles through 5, -23 and -51 degrees while the
    /// heading moves on by 83, which keeps them from lining up.
    /// </summary>
    public static Mesh Apple => field ??= Broadleaf(Leaf, seed: 5)
        .Repeat(8, (tree, i) => tree.Sphere(
            Red, 0.21f, at: Rotations.Euler(5 - i % 3 * 28, i * 83, 0).Apply(Vector3.UnitZ * 1.6f) + Vector3.UnitY * 3,
            sides: 5))
        .ToMesh();

    /// <summary>
    /// The trunk bends because x grows with the square of i: piece 4 sits at 0.035 * 16 = 0.56 and
    /// leans 16 degrees. Pieces are 1.05 long but 0.95 apart in height, so they overlap at the
    /// joints. The fronds stand 360 / 8 = 45 degrees apart and alternate between a tilt of -4 and
    /// 20 degrees.
    /// </summary>
    public static Mesh Palm => field ??= new Model()
        .Repeat(5, (trunk, i) => trunk.Cone(
            i % 2 == 0 ? Wood : LightWood.Shaded(0.9f), 0.22f, 1.05f, at: (0.035f * i * i, 0.5f + i * 0.95f, 0),
            turn: (0, 0, -4 * i), topRadius: 0.32f, sides: 5, bevel: 0))
        .Repeat(PalmFronds, (crown, i) => crown.Add(
            Frond, at: (0.7f, 4.8f, 0), turn: (0, i * 360f / PalmFronds, i % 2 * 24 - 4),
            tint: i % 2 == 0 ? DeepGreen : Leaf))
        .Blob(DarkWood, 0.24f, at: (0.5f, 4.55f, -0.32f), coarse: true)
        .ToMesh();

    /// <summary>
    /// Tiers shrink through radii 1.7, 1.28 and 0.86 and rise from 0.3, 1.6 and 2.9. There is no
    /// trunk.
    /// </summary>
    public static Mesh DistantPine => field ??= new Model()
        .Repeat(3, (tree, i) => Tier(tree, Pine, 1.7f - 0.42f * i, 0.3f + 1.3f * i, sides: 5, snowy: true))
        .ToMesh();

    public static Mesh DistantFir => field ??= new Model()
        .Repeat(3, (tree, i) => Tier(tree, DeepGreen, 1.7f - 0.42f * i, 0.3f + 1.3f * i, sides: 6, snowy: false))
        .ToMesh();

    public static Mesh DistantOak => field ??= DistantBroadleaf(Leaf);

    public static Mesh DistantLinden => field ??= DistantBroadleaf(SpringGreen);

    public static Mesh DistantMaple => field ??= DistantBroadleaf(Autumn);

    /// <summary>
    /// Two flattened blades form a bent leaf. The first is 1.2 long and tilted 68 degrees, so it
    /// ends near (1.11, 0.45), where the second takes over and droops. It is white because Palm
    /// gives each copy its green as a tint.
    /// </summary>
    private static Mesh Frond => field ??= new Model()
        .Lathe(White, [(0, 0), (0.42f, 1.2f)], turn: (0, 0, -68), sides: 4, faceted: true, scale: (0.25f, 1, 1))
        .Lathe(White, [(0.42f, 0), (0, 1.4f)], at: (1.08f, 0.45f, 0), turn: (0, 0, -122), sides: 4, faceted: true,
            scale: (0.25f, 1, 1))
        .ToMesh();

    /// <summary>
    /// Tiers start one unit apart but are each taller than that, so every skirt covers the tip of
    /// the one below. The last has radius 0.66 and foot 3.7, and its tip is at 3.7 + 1.296, about
    /// 5.
    /// </summary>
    private static Mesh Conifer(Color needles, bool snowy) => new Model()
        .Lathe(DarkWood, [(0.3f, 0), (0.22f, 1)], sides: 5)
        .Repeat(PineTiers, (tree, i) => Tier(tree, needles, 1.65f - 0.33f * i, 0.7f + i, sides: 7, snowy))
        .ToMesh();

    /// <summary>One skirt of branches, whose upper part is white when snowy.</summary>
    private static Model Tier(Model tree, Color needles, float radius, float foot, int sides, bool snowy)
    {
        // Wider skirts are taller: radius 1.65 gives 1.89.
        var height = 0.9f + 0.6f * radius;
        // The turn follows the foot, so skirts at different heights don't line up their corners.
        var (at, turn) = ((0f, foot, 0f), (0f, foot * 37, 0f));
        if (!snowy)
        {
            return tree.Lathe(needles.Shaded(0.85f + 0.07f * foot), [(radius, 0), (0, height)], at, turn, sides, true);
        }

        // The snow starts lower than the needles end, at 0.33 against 0.36 of the height, and a
        // little wider than they are there, so it overhangs them and leaves no gap.
        return tree
            .Lathe(needles, [(radius, 0), (0.68f * radius, 0.36f * height)], at, turn, sides, faceted: true)
            .Lathe(Snow, [(0.74f * radius, 0.33f * height), (0, height)], at, turn, sides, faceted: true);
    }

    private static Model Broadleaf(Color leaves, int seed) => new Model()
        .Lathe(Wood.Shaded(0.8f), [(0.42f, 0), (0.26f, 0.5f), (0.22f, 2)], sides: 5)
        .Blob(leaves, (1.65f, 1.5f, 1.65f), at: (0, 3, 0), seed: seed, roughness: 0.07f)
        .Blob(leaves.Shaded(0.88f), 1, at: (1.1f, 2.2f, -0.5f), seed: seed, roughness: 0.05f, coarse: true)
        .Blob(leaves.Shaded(1.08f), 0.9f, at: (-1.1f, 2.3f, 0.5f), seed: seed, roughness: 0.05f, coarse: true);

    private static Mesh DistantBroadleaf(Color leaves) => new Model()
        .Lathe(DarkWood, [(0.35f, 0), (0.25f, 1.6f)], sides: 3)
        .Blob(leaves, 1.9f, at: (0, 2.8f, 0), roughness: 0.06f, coarse: true)
        .ToMesh();
}
