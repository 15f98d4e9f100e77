/*
 * Models desert landmarks and props from simple solids, with y = 0 as the ground. A mesh is built
 * when its property is first read and then kept. The two houses share Adobe, which returns an
 * unfinished Model so that they can add a dome or a smaller upper storey before turning it into a
 * mesh.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

public static class DesertBuildings
{
    private const int TentStripes = 12;

    private static readonly Color Clay = Color.Hex(0xF7BE86);

    /// <summary>
    /// The drum starts at 2.9, just inside the roof slab that ends at 2.93, so no gap shows.
    /// </summary>
    public static Mesh DomedHouse => field ??= Adobe(Cream, awning: Red)
        .Lathe(White, [(1.3f, 2.9f), (1.3f, 3.25f), (0, 3.25f)])
        .Dome(Teal, (1.2f, 1.3f, 1.2f), at: (0, 3.25f, 0))
        .Sphere(Gold, 0.2f, at: (0, 4.65f, 0), sides: 6)
        .ToMesh();

    public static Mesh TerracedHouse => field ??= Adobe(Color.Hex(0xFFD3B0), awning: Blue)
        .Add(Adobe(Cream, awning: Orange), at: (0.6f, 2.8f, 0.5f), scale: 0.6f)
        .ToMesh();

    /// <summary>
    /// Stripes follow the angle of the normal, which spans -6 to 6 after scaling. Adding 12 keeps
    /// it positive, since the cast rounds toward zero and would otherwise make a double stripe
    /// there. At 45 degrees, 0.25 * 6 + 12 = 13.5 gives 13, which is odd and so white.
    /// </summary>
    public static Mesh MarketTent => field ??= new Model()
        .Lathe(White, [(2.2f, 2), (2.2f, 2.4f), (0.8f, 3.1f), (0, 4)], sides: TentStripes, faceted: true)
        .Paint((_, normal, _) => (int)(float.Atan2Pi(normal.Z, normal.X) * TentStripes / 2 + TentStripes) % 2 == 0
            ? Purple
            : White)
        .Sphere(Gold, 0.2f, at: (0, 4, 0), sides: 6)
        .Around(4, corner => corner.Lathe(Wood, [(0.1f, 0), (0.1f, 2.4f)], at: (1.35f, 0, 1.35f), sides: 4))
        .Box(LightWood, (2.6f, 0.9f, 2.6f), at: (0, 0.45f, 0))
        .Around(4, side => side
            .Dome(Orange, 0.36f, at: (0.5f, 0.9f, -0.95f), sides: 6)
            .Dome(Green, 0.36f, at: (-0.4f, 0.9f, -0.95f), sides: 6))
        .ToMesh();

    /// <summary>
    /// The legs end at 3.4, inside the tank that begins at 3.3; the hoops are 0.04 wider than the
    /// tank so that they show.
    /// </summary>
    public static Mesh WaterTower => field ??= new Model()
        .Around(4, side => side
            .Rod(DarkWood, (1.2f, 0, 1.2f), (0.85f, 3.4f, 0.85f), 0.13f, sides: 4)
            .Rod(Wood, (-1.15f, 0.6f, 1.15f), (0.9f, 2.9f, 0.9f), 0.08f, sides: 4))
        .Cylinder(LightWood, 1.45f, 2, at: (0, 4.3f, 0))
        .Repeat(2, (tank, i) => tank.Lathe(Slate, [(1.49f, 3.7f + i), (1.49f, 3.86f + i)]))
        .Lathe(Teal, [(1.7f, 5.25f), (0, 6.3f)], faceted: true)
        .ToMesh();

    /// <summary>
    /// The water lies at 0.16, above the crown of the lawn at 0.14, so that no green pokes through.
    /// </summary>
    public static Mesh Oasis => field ??= new Model()
        .Dome(Leaf, (2.7f, 0.14f, 3.1f), sides: 12)
        .Lathe(Color.Hex(0x2FD0F0), [(2, 0.08f), (1.9f, 0.16f), (0, 0.16f)], sides: 12, scale: (1, 1, 1.2f))
        .Add(Trees.Palm, at: (2.1f, 0, 1.5f), turn: (0, 160, 0), scale: 1.1f)
        .Add(Trees.Palm, at: (1.6f, 0, -2.2f), turn: (0, 220, 0), scale: 0.85f)
        .Add(Rocks.RedBoulder, at: (-1.7f, 0, 2), scale: 0.7f)
        .Around(5, bank => bank.Add(Plants.Grass, at: (2.3f, 0, 0), scale: 1.4f))
        .ToMesh();

    /// <summary>
    /// A step narrows by 0.7 on its way up and the next starts 0.3 further in, which leaves a
    /// ledge.
    /// </summary>
    public static Mesh Pyramid => field ??= new Model()
        .Repeat(4, (steps, i) => steps.Lathe(
            Amber.Shaded(1 + 0.12f * i), [(4.2f - i, i), (3.5f - i, i + 1), (0, i + 1)], sides: 4, faceted: true))
        .ToMesh();

    public static Mesh Jar => field ??= new Model()
        .Lathe(Brick, [(0.22f, 0), (0.45f, 0.5f), (0.2f, 0.9f)], sides: 6)
        .Lathe(Teal, [(0.2f, 0.88f), (0.3f, 1.05f), (0, 0.95f)], sides: 6)
        .ToMesh();

    /// <summary>
    /// Walls reach 0.1 below the ground. The half turn in Around repeats the door, awning and
    /// windows on the opposite walls.
    /// </summary>
    private static Model Adobe(Color walls, Color awning) => new Model()
        .Box(walls, (3.8f, 2.8f, 3.8f), at: (0, 1.3f, 0), bevel: 0.14f)
        .Box(Clay, (4.1f, 0.36f, 4.1f), at: (0, 2.75f, 0), bevel: 0.1f)
        .Around(2, end => end
            .Add(Joinery.Door(Blue), at: (-0.6f, 0, -1.9f))
            .Add(Joinery.Awning(awning, 1.9f), at: (-0.6f, 2.3f, -1.9f))
            .Add(Joinery.Window(Navy), at: (1.05f, 1.45f, -1.9f))
            .Add(Joinery.Window(Navy), at: (1.9f, 1.45f, 0), turn: (0, -90, 0)));
}
