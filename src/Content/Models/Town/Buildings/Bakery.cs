/*
 * Drafts the bakery as a Blueprint made of two blocks side by side. Openings are placed on a block
 * before its walls are laid, then come the roofs, each starting at the course where its walls end,
 * and last the ornaments, passed as functions that model them when called.
 */
using Plowtown.Content.Models.Town.Construction;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town.Buildings;

/// <summary>A tall house with a shop built on at its side, under a giant cupcake.</summary>
internal static class Bakery
{
    private static readonly Color Custard = Color.Hex(0xFFC94F);
    private static readonly Color Icing = Color.Hex(0xFF8FB8);

    public static Blueprint Draft()
    {
        // The house spans x from -4.3 to 0.1 and the shop from 0.1 to 4.3, so they meet at 0.1,
        // where the shop omits side 3. Both fronts lie at z = -1.9. Move or resize one block and
        // the other must follow.
        var house = Plan.Block(4.4f, 4.4f, x: -2.1f, z: 0.3f);
        var shop = Plan.Block(4.2f, 4, x: 2.2f, z: 0.1f);
        var window = Openings.Window(shutters: Purple);
        return new Blueprint("Bakery") { Mortar = White }
            .Open(Openings.ShopWindow(Pink), house, side: 0, course: 1)
            .Open(window, house, side: 0, course: 6, -1.05f, 1.05f)
            .Open(window, house, side: 2, course: 5)
            .Open(window, house, side: 3, course: 5)
            .Open(Openings.Door(Purple), shop, side: 0, course: 0, -1.2f)
            .Open(Openings.ShopWindow(Teal), shop, side: 0, course: 1, 0.8f)
            .Open(window, shop, side: 1, course: 2)
            .Walls(house, Custard, courses: 9)
            .Walls(shop, Icing, courses: 6, omit: 3)
            .GableRoof(house, tiles: Red, gables: Custard, from: 9, rise: 4)
            .FlatRoof(shop, rim: White, deck: Lilac, from: 6)
            .Ornament(() => new Model().Add(Ornaments.Cupcake(), scale: 1.25f), at: (2.4f, 3.25f, 0))
            .Ornament(() => Ornaments.Chimney(Brick), at: (-3.2f, 5.8f, 1.2f));
    }
}
