/*
 * Drafts the castle as one Blueprint, from the ground up: the ward with its flat roof, four corner
 * towers made by Tower, then the keep on top of the ward. The openings of each body come before
 * its walls, and each roof starts at the course where the walls below it stop.
 */
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>A keep that rises from a battlemented ward with a spired tower at each corner.</summary>
internal static class Castle
{
    /// <summary>
    /// At x = 3.9 a tower reaches in to 2.65, so the ward's front windows, from 1.55 to 2.35, fit
    /// between it and the gate, which ends at 1.05.
    /// </summary>
    private const float TowerRadius = 1.25f;

    private static readonly Color Ashlar = Color.Hex(0xD9CCFF);
    private static readonly Color Rose = Color.Hex(0xFFA9CE);

    public static Blueprint Draft()
    {
        var ward = Plan.Block(7.6f, 4.8f);
        // Stands on the ward's deck: its walls start at course 6 and run for 10, so its roof
        // begins at 16 and its windows lie between.
        var keep = Plan.Block(3.4f, 3, z: 0.5f);
        var window = Openings.ArchedWindow(Lamplight);
        return new Blueprint("Castle") { Mortar = White }
            .Open(Openings.Gate(Wood, 2.1f, 2.6f), ward, side: 0, course: 0)
            .Open(window, ward, side: 0, course: 2, -1.95f, 1.95f)
            .Open(window, ward, side: 2, course: 2, -1.2f, 1.2f)
            .Walls(ward, Ashlar, courses: 6)
            .FlatRoof(ward, rim: Ashlar, deck: Stone, from: 6)
            .Battlements(ward, White, from: 6)
            .OnBothSides((castle, x) => castle.OnBothSides((_, z) => Tower(castle, x, z)))
            .Open(window, keep, side: 0, course: 8, -0.75f, 0.75f)
            .Open(window, keep, side: 0, course: 12)
            .Open(window, keep, side: 2, course: 10)
            .Walls(keep, Rose, courses: 10, from: 6)
            .PointedRoof(keep, Purple, from: 16, rise: 4.5f)
            .Ornament(() => Ornaments.Flag(Yellow), at: (0, 10.2f, 0.5f));
    }

    /// <summary>
    /// Adds one corner tower to the castle; x and z are signs that pick the corner. Rear towers,
    /// with z above 0, get 12 courses and a purple roof, front ones 8 and a blue roof.
    /// </summary>
    private static Blueprint Tower(Blueprint castle, int x, int z)
    {
        var (tower, courses) = (Plan.Tower(TowerRadius, 3.9f * x, 2.3f * z), z > 0 ? 12 : 8);
        // The window sits four courses below the top. The flag's foot is 0.2 of a course under the
        // roof's tip, 17.3 against 17.5 for a rear tower, so that its pole is rooted in the roof.
        return castle
            .Open(Openings.ArchedWindow(Lamplight, 0.6f), tower, side: 0, course: courses - 4)
            .Walls(tower, Ashlar, courses)
            .PointedRoof(tower, z > 0 ? Purple : Blue, courses, rise: 5.5f)
            .Ornament(() => Ornaments.Flag(Pink), tower.Center with { Y = (courses + 5.3f) * Blueprint.Course });
    }
}
