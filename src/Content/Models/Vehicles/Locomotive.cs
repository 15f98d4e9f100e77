/*
 * Assembles the steam engine's VehicleDesign, with the shared bed serving as tender. Design picks
 * the wheels, the slatted blade and the points of the vehicle, and Body merges the boiler, cab and
 * tender into one mesh. BoilerY and Lengthwise line up the parts along the boiler, while Chimney
 * is both the modelled rim and the exhaust point.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>A blue steam engine whose tender is the bed.</summary>
public static class Locomotive
{
    private const float BedFloor = 1.3f;
    private const float BoilerY = 1.5f;

    /// <summary>
    /// Lays an upright shape along z, with its top toward the front. The dome thereby closes the
    /// boiler's front end at z = 1.9.
    /// </summary>
    private static readonly Xyz Lengthwise = (90, 0, 0);
    private static readonly Vector3 Seat = new(0, 1.66f, 0.22f);
    /// <summary>
    /// The rim's middle. The chimney's profile is measured from it downward, so its foot at −1 is
    /// at 1.95, sunk into the boiler, whose top is 2.08.
    /// </summary>
    private static readonly Vector3 Chimney = new(0, 2.95f, 1.58f);

    public static VehicleDesign Design()
    {
        var small = Wheels.Spoked(Red, 0.42f);
        // Three axles share the small wheel's mesh, and only the second has the larger one.
        return new VehicleDesign
        {
            Paint = Blue,
            Body = Body(),
            Blade = Blades.Slatted(Red, Gold),
            Axles = [new(small, 1.35f), new(Wheels.Spoked(Red, 0.66f), 0.25f), new(small, -1), new(small, -2)],
            Seat = Seat,
            BedFloor = BedFloor,
            Roof = new Vector3(0, 3.08f, 0.25f),
            Exhaust = Chimney,
        };
    }

    /// <summary>
    /// The gold bands are 0.02 wider in radius than the boiler and have the same 14 sides, so they
    /// lie evenly round it. The chimney's last profile points lead back down to the centre, which
    /// makes its mouth hollow.
    /// </summary>
    private static Mesh Body() => new Model()
        .Frame(0.62f)
        .Box(DarkRed, (1.75f, 0.14f, 2.1f), at: (0, 0.92f, 0.92f))
        .Cylinder(Blue, 0.58f, 1.3f, at: (0, BoilerY, 1.25f), turn: Lengthwise, sides: 14)
        .Repeat(2, (bands, i) => bands.Cylinder(
            Gold, 0.6f, 0.09f, at: (0, BoilerY, 0.9f + 0.42f * i), turn: Lengthwise, sides: 14, bevel: 0))
        .Dome(Navy, (0.55f, 0.24f, 0.55f), at: (0, BoilerY, 1.9f), turn: Lengthwise, sides: 14)
        .Headlamps(x: 0, y: BoilerY + 0.08f, z: 2.12f)
        .Lathe(Navy, [(0.24f, -1), (0.19f, -0.5f), (0.4f, -0.16f), (0.32f, 0), (0.24f, 0), (0, -0.2f)], at: Chimney)
        .Torus(Gold, 0.39f, 0.06f, at: Chimney - Vector3.UnitY * 0.16f, sides: 10, tubeSides: 4)
        .Dome(Gold, (0.22f, 0.36f, 0.22f), at: (0, 2.02f, 1.05f))
        .Box(Blue, (1.62f, 1, 0.92f), at: (0, 1.45f, 0.3f), bevel: 0.08f)
        .Canopy(Gold, Red, new Vector3(0, 1.9f, 0.3f), new Vector3(1.45f, 0.96f, 0.76f), rake: 0)
        .Dome(Red, (0.8f, 0.16f, 0.52f), at: (0, 2.96f, 0.3f))
        .Mirrored(side => side
            .Cylinder(Gold, 0.2f, 0.06f, at: (0.82f, 1.62f, 0.3f), turn: (0, 0, 90), bevel: 0)
            .Cylinder(Navy, 0.2f, 0.7f, at: (0.72f, 1.12f, 1.5f), turn: Lengthwise, sides: 8)
            .Cylinder(Gold, 0.16f, 0.24f, at: (0.6f, 0.78f, -2.66f), turn: Lengthwise, sides: 8))
        .Bed(Blue, Gold, BedFloor, sides: 0.5f)
        .ToMesh();
}
