/*
 * Builds small decorative models by chaining primitive shapes onto a new Model, so no state is
 * shared between calls. TownHall hands several of these methods to Blueprint.Ornament, which runs
 * them when a slot's parts are listed and moves the result into place. Clock and FireBadge both
 * start from Roundel and set their details just in front of its face.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>
/// What is set on a building in one piece. Things stand on their origin; signs are centred and face −z.
/// </summary>
internal static class Ornaments
{
    /// <summary>
    /// Turns +y to −z, so a patch or lathe made facing up looks out of the wall, and a patch's
    /// depth becomes its height.
    /// </summary>
    private static readonly Xyz FacingOut = (-90, 0, 0);

    /// <summary>
    /// The shaft is centred at 0.2 and 2.4 high, so it runs from −1 to 1.4; the part below the
    /// origin sinks into a sloping roof and leaves no gap.
    /// </summary>
    public static Model Chimney(Color color) => new Model()
        .Box(color, (0.75f, 2.4f, 0.75f), at: (0, 0.2f, 0))
        .Box(Cream, (0.98f, 0.28f, 0.98f), at: (0, 1.5f, 0))
        .Patch(Tyre, 0.5f, 0.5f, at: (0, 1.66f, 0));

    public static Model Flag(Color color) => new Model()
        .Sphere(Gold, 0.22f, at: (0, 0.1f, 0), sides: 6)
        .Rod(Cream, 0, (0, 1.4f, 0), 0.05f, sides: 4)
        .Extrusion(color, [(0, 0.7f), (1.15f, 1), (0, 1.4f)], 0.06f, bevel: 0);

    public static Model Finial() => new Model()
        .Sphere(Gold, 0.28f, at: (0, 0.15f, 0), sides: 8)
        .Cone(Gold, 0.1f, 0.6f, at: (0, 0.65f, 0), sides: 5, bevel: 0);

    public static Model Column(float height) => new Model()
        .Cylinder(White, 0.24f, height, at: (0, height / 2, 0), sides: 8, bevel: 0)
        .Box(Cream, (0.66f, 0.3f, 0.66f), at: (0, 0.15f, 0), bevel: 0)
        .Box(Cream, (0.66f, 0.2f, 0.66f), at: (0, height - 0.1f, 0), bevel: 0);

    /// <summary>
    /// Roundel's face ends up at z −0.2, so hands at −0.23 clear it by 0.03 and are not hidden in
    /// it.
    /// </summary>
    public static Model Clock() => Roundel(Gold, White, 0.75f)
        .Patch(Ink, 0.09f, 0.5f, at: (0, 0.2f, -0.23f), FacingOut)
        .Patch(Ink, 0.38f, 0.1f, at: (0.15f, 0, -0.23f), FacingOut);

    public static Model FireBadge() => Roundel(Gold, White, 0.7f)
        .Extrusion(
            Red, [(0, -0.42f), (0.3f, -0.25f), (0.32f, 0.08f), (0.05f, 0.46f), (-0.1f, 0.1f), (-0.26f, 0.2f),
                (-0.32f, -0.22f)],
            0.08f, at: (0, 0, -0.22f), bevel: 0)
        .Sphere(Yellow, (0.14f, 0.19f, 0.06f), at: (0, -0.18f, -0.26f), sides: 6);

    /// <summary>
    /// Four quarter arcs alternate red and white, then turn to the front together. The tube's
    /// radius is 0.13, so the 0.15 offset keeps it 0.02 clear of the wall.
    /// </summary>
    public static Model Lifebuoy() => new Model()
        .Repeat(4, (ring, i) => ring.Add(
            new Model()
                .Torus(i % 2 == 0 ? Red : White, 0.36f, 0.13f, turn: (0, 90 * i, 0), sides: 3, tubeSides: 5, arc: 90),
            at: (0, 0, -0.15f), turn: FacingOut));

    public static Model Cupcake() => new Model()
        .Cone(Teal, 0.6f, 0.8f, at: (0, 0.4f, 0), topRadius: 0.9f, sides: 12, bevel: 0, faceted: true)
        .Sphere(Color.Hex(0xFFB3D9), (1.05f, 0.42f, 1.05f), at: (0, 0.95f, 0))
        .Sphere(White, (0.75f, 0.36f, 0.75f), at: (0, 1.35f, 0))
        .Sphere(Red, 0.28f, at: (0, 1.85f, 0), sides: 8);

    /// <summary>A glazed lamp room, 1.3 high.</summary>
    public static Model Lantern() => new Model()
        .Cylinder(Lamplight, 0.95f, 1.3f, at: (0, 0.65f, 0), sides: 8, bevel: 0)
        .Around(8, bar => bar.Rod(Navy, (0, 0, 0.95f), (0, 1.3f, 0.95f), 0.06f, sides: 4))
        .Around(12, post => post.Rod(White, (0, 0, 1.6f), (0, 0.55f, 1.6f), 0.05f, sides: 4))
        .Torus(White, 1.6f, 0.06f, at: (0, 0.55f, 0), sides: 12, tubeSides: 4);

    /// <summary>
    /// The top is at 0.3 + 1.15 × radius: 1.565 for a radius of 1.1.
    /// </summary>
    public static Model Cupola(Color color, float radius) => new Model()
        .Cylinder(White, radius + 0.1f, 0.3f, at: (0, 0.15f, 0), sides: 12, bevel: 0)
        .Dome(color, (radius, radius * 1.15f, radius), at: (0, 0.3f, 0), sides: 12);

    /// <summary>
    /// Profile points are radius and height; once turned, height is the distance out from the wall.
    /// </summary>
    private static Model Roundel(Color rim, Color face, float radius) => new Model()
        .Lathe(rim, [(radius, 0), (radius, 0.12f), (radius - 0.1f, 0.18f), (0, 0.18f)], turn: FacingOut, sides: 14)
        .Lathe(face, [(radius - 0.13f, 0.2f), (0, 0.2f)], turn: FacingOut, sides: 14);
}
