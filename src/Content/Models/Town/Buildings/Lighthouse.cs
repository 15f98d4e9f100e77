/*
 * Drafts a tapering striped tower and a house beside it. The local function Narrowed gives the
 * tower's plan at a height counted in stripes, and the openings, stripes and gallery all take
 * their plan from it. Openings are placed first, the loop then lays the tower's walls, and the
 * returned chain adds the house, the roofs and the lantern.
 */
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>A striped, tapering tower beside the keeper's house.</summary>
internal static class Lighthouse
{
    private const int Stripes = 5;
    private const int StripeCourses = 3;
    private const float TaperPerStripe = 0.14f;
    /// <summary>
    /// Shared by the tower, lantern, cap roof and finial, which must stay on one axis.
    /// </summary>
    private const float TowerX = -2.5f;

    public static Blueprint Draft()
    {
        var tower = Plan.Tower(2.1f, TowerX, sides: 10);
        var house = Plan.Block(5, 4, x: 2, z: 0.3f);
        var window = Openings.Window(shutters: Red);
        // Each tower opening gets the plan for its own height: course 6 is 6 / 3 = 2 stripes up,
        // and course 11 about 3.7.
        var lighthouse = new Blueprint("Lighthouse") { Mortar = Silver }
            .Open(Openings.Gate(Blue, 1.1f, 2), Narrowed(0.4f), side: 0, course: 0)
            .Open(Openings.ArchedWindow(Ice, 0.7f), Narrowed(2), side: 0, course: 6)
            .Open(Openings.ArchedWindow(Ice, 0.7f), Narrowed(3.7f), side: 0, course: 11)
            .Open(Openings.Door(Red), house, side: 0, course: 0, -0.9f)
            .Open(window, house, side: 0, course: 2, 1.2f)
            .Open(window, house, side: 1, course: 2)
            .Open(window, house, side: 2, course: 2);
        // The result of Walls is dropped, so this relies on Walls changing the blueprint itself.
        // Each stripe's top is the next one's foot, so the wall has no steps.
        for (var i = 0; i < Stripes; i++)
        {
            lighthouse.Walls(
                Narrowed(i), i % 2 == 0 ? Red : Snow, StripeCourses, i * StripeCourses, top: Narrowed(i + 1));
        }

        // The gallery takes the plan of stripe 4, while the wall beneath it has narrowed to 5, so
        // its rim juts out by 0.14. It starts at course 5 * 3 = 15.
        return lighthouse
            .Walls(house, Ice, courses: 6)
            .GableRoof(house, tiles: Orange, gables: Ice, from: 6, rise: 3, gableSide: 1)
            .Ornament(Ornaments.Lifebuoy, at: (4, 2.3f, -1.7f))
            .FlatRoof(Narrowed(Stripes - 1), rim: Navy, deck: Steel, from: Stripes * StripeCourses)
            .Ornament(Ornaments.Lantern, at: (TowerX, 7.75f, 0))
            .PointedRoof(Plan.Tower(0.8f, TowerX), Red, from: 18, rise: 2)
            .Ornament(Ornaments.Finial, at: (TowerX, 10, 0));

        Plan Narrowed(float stripes) => tower.Grown(-TaperPerStripe * stripes);
    }
}
