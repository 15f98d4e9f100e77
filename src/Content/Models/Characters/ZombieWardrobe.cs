/*
 * Builds four costumes, each on its first read. Every one starts from Face for the head and Ragged
 * for the torso, adds its own hat or hair and clothes, and passes through Dress, which finishes
 * the torso and supplies the shared arm and leg. The head must reach Dress as a finished mesh,
 * either from Wearing or from ToMesh.
 */
using static Plowtown.Content.Models.Characters.BodyParts;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Characters;

/// <summary>The four zombies: more dozy than dreadful.</summary>
public static class ZombieWardrobe
{
    public static readonly Color Flesh = Color.Hex(0x7BDE5A);

    /// <summary>
    /// The stripes shrink as they rise to follow the torso's taper while still standing out of it:
    /// 0.63 wide at the bottom, 0.58 at the top.
    /// </summary>
    public static Costume Sleepwalker => field ??= Dress(
        Face().Wearing(new Model()
            .Cone(Blue, 0.36f, 0.42f, at: (0, 0.2f, 0), topRadius: 0.15f, bevel: 0)
            .Limb(Blue, (0, 0.36f, 0), (0.36f, 0.4f, 0), 0.16f, 0.06f, sides: 6)
            .Torus(White, 0.35f, 0.06f, sides: 10, tubeSides: 4)
            .Sphere(Yellow, 0.11f, at: (0.46f, 0.32f, 0), sides: 6)),
        Ragged(Blue).Repeat(3, (pyjamas, i) => pyjamas
            .Box(White, (0.63f - 0.025f * i, 0.07f, 0.47f - 0.02f * i), at: (0, 0.12f + 0.15f * i, 0), bevel: 0)));

    /// <summary>
    /// Four overlapping balls set off the middle make the puffed top of the hat.
    /// </summary>
    public static Costume Cook => field ??= Dress(
        Face().Wearing(new Model()
            .Cylinder(White, 0.29f, 0.3f, at: (0, 0.17f, 0), bevel: 0)
            .Around(4, toque => toque.Sphere(White, 0.24f, at: (0.17f, 0.42f, 0), sides: 6))),
        Ragged(Red)
            .Box(White, (0.4f, 0.5f, 0.06f), at: (0, 0.17f, 0.22f), bevel: 0)
            .Sphere(Orange, (0.08f, 0.07f, 0.02f), at: (0.06f, 0.14f, 0.255f), sides: 5));

    /// <summary>
    /// With no hat to wear, the hair goes straight onto the face and the head is closed with
    /// ToMesh.
    /// </summary>
    public static Costume Granny => field ??= Dress(
        Face()
            .Dome(Lilac, (0.44f, 0.38f, 0.42f), at: (0, 0.42f, -0.04f), turn: (-42, 0, 0))
            .Sphere(Lilac, 0.2f, at: (0, 0.86f, -0.14f), sides: 8)
            .Rod(Yellow, (-0.34f, 0.8f, -0.14f), (0.34f, 1, -0.14f), 0.025f, sides: 4)
            .ToMesh(),
        Ragged(Pink)
            .Cone(Pink, 0.46f, 0.3f, at: (0, -0.05f, 0), topRadius: 0.3f, sides: 8, bevel: 0)
            .Around(8, pearls => pearls.Sphere(White, 0.06f, at: (0.24f, 0.56f, 0), sides: 4)));

    /// <summary>
    /// The inner model tilts brim, crown and band sideways as one, before Wearing tips the whole
    /// hat back. The bow's cones lie on their sides with their points meeting at x = 0.
    /// </summary>
    public static Costume Dandy => field ??= Dress(
        Face().Wearing(new Model().Add(
            new Model()
                .Cylinder(Navy, 0.44f, 0.06f, bevel: 0)
                .Cone(Navy, 0.26f, 0.5f, at: (0, 0.27f, 0), topRadius: 0.32f, bevel: 0)
                .Cylinder(Orange, 0.29f, 0.12f, at: (0, 0.1f, 0), bevel: 0),
            at: (0.05f, 0.07f, 0),
            turn: (0, 0, -14))),
        Ragged(Purple)
            .Extrusion(White, [(-0.15f, 0.55f), (0, 0.1f), (0.15f, 0.55f)], 0.06f, at: (0, 0, 0.21f), bevel: 0)
            .Mirrored(bow => bow.Cone(Orange, 0.09f, 0.17f, at: (0.08f, 0.48f, 0.26f), turn: (0, 0, 90), sides: 4)));

    // All four share their limbs, which saves draws in a fight.
    private static Mesh BareArm => field ??= Arm(Flesh, Flesh.Shaded(1.1f));

    /// <summary>
    /// The boot takes the skin colour, so the feet look bare.
    /// </summary>
    private static Mesh BareLeg => field ??= Leg(Slate, Flesh);

    private static Costume Dress(Mesh head, Model torso) => new(head, torso.ToMesh(), BareArm, BareLeg);

    /// <summary>
    /// The eyes are placed one by one, not mirrored, because they differ in size, height and
    /// direction.
    /// </summary>
    private static Model Face() => Skull(Flesh)
        .Add(Eye, at: (0.16f, 0.38f, 0.3f), turn: (-12, 12, 0), scale: 1.15f)
        .Add(Eye, at: (-0.16f, 0.35f, 0.31f), turn: (0, -18, 0), scale: 0.82f)
        .Sphere(Ink, (0.16f, 0.07f, 0.05f), at: (0, 0.16f, 0.3f), turn: (25, 0, -8), sides: 6)
        .Box(White, (0.07f, 0.08f, 0.04f), at: (-0.04f, 0.18f, 0.345f), bevel: 0);

    private static Model Eye => new Model()
        .Sphere(White, (0.13f, 0.13f, 0.1f), sides: 8)
        .Sphere(Ink, (0.055f, 0.055f, 0.03f), at: (0, 0, 0.09f), sides: 8);

    /// <summary>
    /// Six cones turned point down hang from the lower edge as tatters, reaching to about -0.18.
    /// </summary>
    private static Model Ragged(Color cloth) => Torso(cloth)
        .Around(6, hem => hem.Cone(cloth, 0.11f, 0.2f, at: (0.2f, -0.08f, 0), turn: (180, 0, 0), sides: 3, bevel: 0));
}
