/*
 * Drafts a small house from a single block: openings on all four sides first, then six courses of
 * wall, a gable roof from course 6, and a round window and chimney as ornaments.
 */
using Plowtown.Content.Models.Scenery;
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

internal static class Cottage
{
    public static Blueprint Draft()
    {
        // The front lies at z = -4.2 / 2 = -2.1, so the round window at -2.17 sits just outside
        // the gable. Ornaments don't follow the block when its size changes.
        var house = Plan.Block(5.6f, 4.2f);
        var window = Openings.Window(shutters: Teal);
        return new Blueprint("Cottage")
            .Open(Openings.Door(Teal), house, side: 0, course: 0)
            .Open(window, house, side: 0, course: 2, -1.75f, 1.75f)
            .Open(window, house, side: 1, course: 2)
            .Open(window, house, side: 2, course: 2)
            .Open(window, house, side: 3, course: 2)
            .Walls(house, Brick, courses: 6)
            .GableRoof(house, tiles: Blue, gables: Brick, from: 6, rise: 4)
            .Ornament(() => Joinery.RoundWindow(Glass), at: (0, 3.6f, -2.17f))
            .Ornament(() => Ornaments.Chimney(Brick), at: (1.4f, 4.4f, 0.8f));
    }
}
