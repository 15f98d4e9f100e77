/*
 * Lists the town hall's slots on one Blueprint, which each call extends and returns. Draft sets
 * out the tower, has OnBothSides run Wing for −1 and then 1, and stacks the belfry, clock and dome
 * on top. Openings must come before the walls they pierce, because Walls cuts its bricks round
 * those already listed.
 */
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>Two wings either side of a columned porch, under a clock tower with a golden dome.</summary>
internal static class TownHall
{
    /// <summary>
    /// Both the columns' height and the pediment's foot. The pediment is 1 high, so it ends at 4,
    /// where the tower's front windows begin (course 8 × 0.5).
    /// </summary>
    private const float PorchHeight = 3;

    private static readonly Color Sandstone = Color.Hex(0xFFD58A);
    private static readonly Color Copper = Color.Hex(0x1FC4A8);

    public static Blueprint Draft()
    {
        var tower = Plan.Block(3.2f, 4.4f, z: -0.1f);
        // Its front is at z −2, just behind the clock at −2.05.
        var belfry = Plan.Block(2.6f, 2.6f, z: -0.7f);
        var window = Openings.ArchedWindow(Ice);
        return new Blueprint("TownHall") { Mortar = White }
            .Open(Openings.Gate(Red, 1.7f, 2.5f), tower, side: 0, course: 0)
            .Open(window, tower, side: 0, course: 8, -0.65f, 0.65f)
            .Open(window, tower, side: 2, course: 7)
            .Walls(tower, Sandstone, courses: 12)
            .OnBothSides((hall, x) => Wing(hall, x, window)
                .Ornament(() => Ornaments.Column(PorchHeight), at: (1.35f * x, 0, -3.2f)))
            .Ornament(Pediment, at: (0, PorchHeight, -2.95f))
            .FlatRoof(tower, rim: White, deck: Copper, from: 12)
            .Walls(belfry, Sandstone, courses: 5, from: 12)
            .Ornament(Ornaments.Clock, at: (0, 7.35f, -2.05f))
            .FlatRoof(belfry, rim: White, deck: Copper, from: 17)
            .Ornament(() => Ornaments.Cupola(Gold, 1.1f), at: (0, 8.75f, -0.7f))
            .Ornament(Ornaments.Finial, at: (0, 10.25f, -0.7f));
    }

    private static Blueprint Wing(Blueprint hall, int x, Opening window)
    {
        // The inner side lies at 3.4 − 1.8 = 1.6, half the tower's width, so the wing touches the
        // tower and that wall can be omitted.
        var wing = Plan.Block(3.6f, 4, x: 3.4f * x, z: 0.3f);
        // Side 1 is the right and side 3 the left, so the two swap between the wings.
        var (outer, inner) = x > 0 ? (1, 3) : (3, 1);
        return hall
            .Open(window, wing, side: 0, course: 1, -0.8f, 0.8f)
            .Open(window, wing, side: 0, course: 5, -0.8f, 0.8f)
            .Open(window, wing, outer, course: 3)
            .Open(window, wing, side: 2, course: 3)
            .Walls(wing, Sandstone, courses: 9, omit: inner)
            .PointedRoof(wing, Copper, from: 9, rise: 3.5f)
            .Ornament(() => Ornaments.Flag(x > 0 ? Red : Blue), at: (3.4f * x, 6.2f, 0.3f));
    }

    /// <summary>
    /// Extruded evenly about z 0, so at z −2.95 it reaches back to −2.3, the tower's front.
    /// </summary>
    private static Model Pediment() => new Model()
        .Extrusion(White, [(-1.85f, 0), (1.85f, 0), (1.85f, 0.25f), (0, 1), (-1.85f, 0.25f)], 1.3f)
        .Sphere(Gold, (0.24f, 0.24f, 0.08f), at: (0, 0.45f, -0.65f), sides: 8);
}
