/*
 * Dresses the same four people for each theme, and one builder. Each list runs through Folk in
 * order, so an index means the same person in every outfit, and is built on its first read and
 * then kept. Heads and torsos differ from person to person, while all costumes share the mesh from
 * Jeans.
 */
using static Plowtown.Content.Models.Characters.BodyParts;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Characters;

/// <summary>What the townsfolk wear.</summary>
public static class Wardrobe
{
    private static readonly (Color Coat, Color Skin, Color Hair)[] Folk =
    [
        (Pink, Skin, DarkWood),
        (Blue, Color.Hex(0xC98652), Tyre),
        (Green, Skin, Brick),
        (Purple, Color.Hex(0xF0AC7A), Gold),
    ];

    /// <summary>
    /// The scarf's ring lies at the height of the neck joint, 0.58, and its tail hangs behind, at
    /// negative z.
    /// </summary>
    public static IReadOnlyList<Costume> Winter => field ??= [.. Folk.Select(person => new Costume(
        Head(person.Skin, person.Hair).Wearing(Hats.Bobble(person.Coat)),
        Buttoned(person.Coat)
            .Torus(Yellow, 0.22f, 0.085f, at: (0, 0.58f, 0), sides: 8, tubeSides: 4)
            .Box(Yellow, (0.14f, 0.32f, 0.06f), at: (0.1f, 0.42f, -0.24f), turn: (10, 0, 10), bevel: 0)
            .ToMesh(),
        Arm(person.Coat, White),
        Jeans))];

    public static IReadOnlyList<Costume> Desert => field ??= [.. Folk.Select(person => new Costume(
        Head(person.Skin, person.Hair).Wearing(Hats.Brimmed(White, person.Coat)),
        Buttoned(person.Coat).Box(Wood, (0.38f, 0.38f, 0.2f), at: (0, 0.3f, -0.27f)).ToMesh(),
        Arm(person.Coat, person.Skin),
        Jeans))];

    /// <summary>
    /// People 0 and 2 get the wide hat, 1 and 3 the cap.
    /// </summary>
    public static IReadOnlyList<Costume> Farm => field ??= [.. Folk.Select((person, i) => new Costume(
        Head(person.Skin, person.Hair).Wearing(i % 2 == 0 ? Hats.Brimmed(Cream, Red, brim: 0.58f) : Hats.Cap(Red)),
        Dungarees(person.Coat, Navy),
        Arm(person.Coat, person.Skin),
        Jeans))];

    public static Costume Builder => field ??= new(
        Head(Skin, DarkWood).Wearing(Hats.Hard), Dungarees(Blue, Orange), Arm(Blue, Skin), Jeans);

    /// <summary>Everyone shares one leg, which saves a draw for each outfit.</summary>
    private static Mesh Jeans => field ??= Leg(Navy, DarkWood);

    private static Model Buttoned(Color coat) =>
        Torso(coat).Repeat(2, (torso, i) => torso.Sphere(White, 0.045f, at: (0, 0.18f + 0.18f * i, 0.22f), sides: 4));

    /// <summary>
    /// The denim boxes are a little larger than the torso, 0.65 against 0.62 wide at the hips, so
    /// that they cover the shirt instead of sinking into it. The straps are deep enough to show in
    /// front and behind.
    /// </summary>
    private static Mesh Dungarees(Color shirt, Color denim) => Torso(shirt)
        .Box(denim, (0.65f, 0.28f, 0.49f), at: (0, 0.08f, 0), bevel: 0.1f)
        .Box(denim, (0.34f, 0.2f, 0.47f), at: (0, 0.28f, 0), bevel: 0)
        .Mirrored(side => side
            .Box(denim, (0.08f, 0.26f, 0.44f), at: (0.13f, 0.47f, 0), bevel: 0)
            .Sphere(Yellow, 0.04f, at: (0.12f, 0.35f, 0.24f), sides: 4))
        .ToMesh();
}
