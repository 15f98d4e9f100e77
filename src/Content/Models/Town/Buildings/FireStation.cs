/*
 * Drafts the fire station from a wide hall and a taller tower that touch. Openings for both come
 * first, then the walls, then the roofs and ornaments. The tower's wall is laid in two coats,
 * crimson up to course 10 and sand from there to 15, where its roof starts.
 */
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>An engine hall with two great doors, and a lookout tower.</summary>
internal static class FireStation
{
    private static readonly Color Crimson = Color.Hex(0xE83A36);

    public static Blueprint Draft()
    {
        // The hall ends at x = -1.4 + 3.3 = 1.9, where the tower begins at 3.3 - 1.4. Neither has
        // openings on the side where they meet, so the lookout has windows on sides 0 to 2 but not
        // 3.
        var hall = Plan.Block(6.6f, 5, x: -1.4f);
        var tower = Plan.Block(2.8f, 2.8f, x: 3.3f, z: -0.8f);
        var (window, lookout) = (Openings.Window(), Openings.ArchedWindow(Lamplight, 1.1f));
        return new Blueprint("FireStation")
            .Open(Openings.GarageDoor(Yellow), hall, side: 0, course: 0, -1.55f, 1.55f)
            .Open(window, hall, side: 0, course: 6, -2.1f, 2.1f)
            .Open(window, hall, side: 2, course: 4, -1.6f, 1.6f)
            .Open(window, hall, side: 3, course: 4, -1.1f, 1.1f)
            .Open(Openings.Door(Navy), tower, side: 0, course: 0)
            .Open(window, tower, side: 0, course: 6)
            .Open(lookout, tower, side: 0, course: 11)
            .Open(lookout, tower, side: 1, course: 11)
            .Open(lookout, tower, side: 2, course: 11)
            .Walls(hall, Crimson, courses: 9)
            .Walls(tower, Crimson, courses: 10)
            .Walls(tower, Sand, courses: 5, from: 10)
            .Ornament(Ornaments.FireBadge, at: (-1.4f, 3.45f, -2.55f))
            .PointedRoof(hall, Navy.Shaded(1.5f), from: 9, rise: 3.5f)
            .PointedRoof(tower, Navy.Shaded(1.5f), from: 15, rise: 3.5f)
            .Ornament(() => Ornaments.Flag(Yellow), at: (3.3f, 9.2f, -0.8f));
    }
}
