/*
 * Models the buildings and props of a farm, most of them cached as meshes on first read. Windmill
 * and Sails are separate so that the sails can turn: Sails is centred on its own origin, and
 * SailHub says where that origin belongs. HayStack reuses the HayRoll mesh, and Barn uses the
 * private BarnDoor model. Mirrored and Around supply the matching halves and ends, so only one of
 * them is written out.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Scenery;

public static class FarmBuildings
{
    /// <summary>Where the sails sit on the windmill, on the side that faces −z.</summary>
    public static readonly Vector3 SailHub = new(0, 6.1f, -1.6f);

    private static readonly Color BarnRed = Color.Hex(0xE83A30);
    private static readonly Color BarnRoof = Color.Hex(0x626C9F);

    /// <summary>
    /// The roof has two slabs a side that meet near the bend of the outline at x = 1.5. The upper
    /// one is 0.1 longer and starts its lower neighbour 0.05 beneath its own end, so it covers the
    /// joint. Details sit at z = -2.5, half the depth of 5.
    /// </summary>
    public static Mesh Barn => field ??= new Model()
        .Extrusion(
            BarnRed, [(-2.4f, 0), (2.4f, 0), (2.4f, 2.6f), (1.5f, 4.1f), (0, 4.8f), (-1.5f, 4.1f), (-2.4f, 2.6f)],
            depth: 5)
        .Mirrored(side => side
            .Add(Joinery.Slope(BarnRoof.Shaded(1.1f), new Vector2(0, 4.9f), new Vector2(1.55f, 4.2f), 5.6f, 0.24f))
            .Add(Joinery.Slope(BarnRoof, new Vector2(1.55f, 4.15f), new Vector2(2.6f, 2.45f), 5.5f, 0.24f)))
        .Around(2, end => end
            .Add(BarnDoor, at: (0, 1.2f, -2.5f))
            .Add(Joinery.RoundWindow(Glass), at: (0, 3.4f, -2.5f), scale: 1.2f)
            .Mirrored(side => side.Box(White, (0.2f, 2.6f, 0.2f), at: (2.35f, 1.3f, -2.45f), bevel: 0))
            .Add(Joinery.Window(Glass), at: (2.4f, 1.4f, 1.1f), turn: (0, -90, 0))
            .Add(Joinery.Window(Glass), at: (2.4f, 1.4f, -1.1f), turn: (0, -90, 0)))
        .ToMesh();

    /// <summary>
    /// The tower narrows by 0.65 over a height of 5.2, a lean of about 7 degrees, which is why the
    /// door and windows turn by 7. The window's z follows from the same slope: at 3.6 the radius is
    /// 1.8 - 0.65 * 3 / 5.2, about 1.42. Change the tower's outline and these must change too.
    /// </summary>
    public static Mesh Windmill => field ??= new Model()
        .Lathe(Stone, [(2, 0), (1.9f, 0.6f), (0, 0.6f)], sides: 8, faceted: true)
        .Lathe(Cream, [(1.8f, 0.6f), (1.15f, 5.8f)], sides: 8, faceted: true)
        .Lathe(Red, [(1.15f, 5.6f), (1.55f, 5.7f), (1, 6.9f), (0, 7.7f)], sides: 8, faceted: true)
        .Rod(DarkWood, SailHub with { Z = 0 }, SailHub, 0.18f)
        .Around(2, side => side
            .Add(Joinery.Door(Wood), at: (0, 0.5f, -1.8f), turn: (7, 0, 0))
            .Add(Joinery.RoundWindow(Glass), at: (0, 3.6f, -1.42f), turn: (7, 0, 0)))
        .ToMesh();

    /// <summary>Centred on the hub, turning about z.</summary>
    public static Mesh Sails => field ??= new Model()
        .Sphere(Red, 0.35f, sides: 6)
        .Around(4, sail => sail
            .Box(Wood, (0.16f, 3.6f, 0.16f), at: (0, 1.8f, 0), bevel: 0)
            .Box(White, (0.85f, 2.7f, 0.06f), at: (0.48f, 2.2f, 0), bevel: 0), Vector3.UnitZ)
        .ToMesh();

    /// <summary>
    /// The four rings end at 5.2 and the dome starts at 5.15, overlapping so that the joint stays
    /// closed.
    /// </summary>
    public static Mesh Silo => field ??= new Model()
        .Repeat(4, (silo, i) => silo.Lathe(i % 2 == 0 ? Silver : White, [(1.5f, 1.3f * i), (1.5f, 1.3f * (i + 1))]))
        .Dome(Red, (1.65f, 1.3f, 1.65f), at: (0, 5.15f, 0))
        .Sphere(Yellow, 0.25f, at: (0, 6.55f, 0), sides: 6)
        .Add(Joinery.Door(BarnRed), at: (0, 0, -1.48f))
        .ToMesh();

    /// <summary>
    /// The turn lays the roll along x. Its centre is 0.7 up with a radius of 0.75, so it sinks
    /// slightly into the ground; the bands are 0.03 wider than the hay.
    /// </summary>
    public static Mesh HayRoll => field ??= new Model()
        .Cylinder(Gold, 0.75f, 1.3f, at: (0, 0.7f, 0), turn: (0, 0, 90), sides: 8, bevel: 0.14f)
        .Mirrored(band => band.Lathe(Wood, [(0.78f, 0.25f), (0.78f, 0.35f)], at: (0, 0.7f, 0), (0, 0, 90), sides: 8))
        .ToMesh();

    /// <summary>
    /// Two rolls lie side by side with the third in the hollow between them. It would just touch
    /// them at about 1.29, so 1.25 presses it in a little.
    /// </summary>
    public static Mesh HayStack => field ??= new Model()
        .Add(HayRoll, at: (0, 0, -0.76f))
        .Add(HayRoll, at: (0.1f, 0, 0.76f))
        .Add(HayRoll, at: (0, 1.25f, 0))
        .ToMesh();

    /// <summary>
    /// The face looks toward -z. The yellow patch stays outside Mirrored because it belongs on one
    /// side only, unlike the arms, straw hands and eyes.
    /// </summary>
    public static Mesh Scarecrow => field ??= new Model()
        .Rod(DarkWood, (0, -0.2f, 0), (0, 1.4f, 0), 0.09f)
        .Cone(Gold, 0.5f, 0.5f, at: (0, 1, 0), topRadius: 0.25f, sides: 7, bevel: 0, faceted: true)
        .TaperedBox(Blue, (0.95f, 0.95f, 0.55f), top: (0.75f, 0.45f), at: (0, 1.55f, 0), bevel: 0.12f)
        .Box(Yellow, (0.26f, 0.26f, 0.06f), at: (0.15f, 1.4f, -0.27f), turn: (0, 0, 15), bevel: 0)
        .Sphere(Orange, (0.5f, 0.42f, 0.46f), at: (0, 2.4f, 0))
        .Torus(Ink, 0.2f, 0.035f, at: (0, 2.38f, -0.44f), turn: (90, 0, 0), sides: 5, tubeSides: 3, arc: 180)
        .Lathe(Wood, [(0, 0), (0.8f, 0), (0.36f, 0.14f), (0, 0.8f)], at: (0, 2.7f, 0), turn: (8, 0, 10))
        .Mirrored(side => side
            .Limb(Red, (0.35f, 1.85f, 0), (1, 1.9f, 0), 0.17f, sides: 6)
            .Add(Plants.DryGrass, at: (1, 1.9f, 0), turn: (0, 0, -90), scale: 0.8f)
            .Sphere(Ink, 0.075f, at: (0.17f, 2.5f, -0.42f), sides: 4))
        .ToMesh();

    /// <summary>
    /// Pumpkins zigzag between x = -1.3 and -0.1 as i % 2 alternates, while the sunflowers keep to
    /// one row at 1.3.
    /// </summary>
    public static Mesh VegetablePlot => field ??= new Model()
        .Box(Color.Hex(0x9C5C3C), (4, 0.3f, 5), bevel: 0.12f)
        .Repeat(4, (plot, i) => plot.Add(Plants.Pumpkin, at: (i % 2 * 1.2f - 1.3f, 0.1f, i * 1.1f - 1.7f), scale: 1.1f))
        .Repeat(4, (plot, i) => plot.Add(Plants.Sunflower, at: (1.3f, 0.1f, i * 1.15f - 1.7f), turn: (0, 40, 0)))
        .ToMesh();

    /// <summary>
    /// Centred on its origin, so Barn lifts it by half its height. Panel and braces are set further
    /// and further toward -z to show in front of the frame; the mirrored brace makes the cross.
    /// </summary>
    private static Model BarnDoor => new Model()
        .Box(White, (2.7f, 2.4f, 0.14f), bevel: 0)
        .Patch(BarnRed.Shaded(0.85f), 2.3f, 2.05f, at: (0, 0, -0.09f), turn: (-90, 0, 0))
        .Mirrored(brace => brace.Box(White, (3.1f, 0.18f, 0.1f), at: (0, 0, -0.1f), turn: (0, 0, 42), bevel: 0));
}
