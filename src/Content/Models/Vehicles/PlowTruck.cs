/*
 * Assembles the look of a two-axled truck as one VehicleDesign. Design makes the wheel and axles
 * first, because Body needs the front axle to place the mudguards. The constants at the top tie
 * the parts together: the cab's measures shape both the painted canopy and its glass, while the
 * seat, bed floor and exhaust go into the mesh and also into the design's data.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>The red truck that every player starts with.</summary>
public static class PlowTruck
{
    private const float BedFloor = 1.38f;
    /// <summary>
    /// Goes to Canopy and to Glazing alike; with two different values the glass would no longer fit
    /// the cab's frame.
    /// </summary>
    private const float Rake = 0.2f;

    private static readonly Vector3 CabFloor = new(0, 1.68f, 0.46f);
    private static readonly Vector3 CabSize = new(1.66f, 0.82f, 1.04f);
    private static readonly Vector3 Seat = new(0, 1.38f, 0.36f);
    /// <summary>
    /// Places the drawn stack as well as the design's exhaust point. The mirrored part draws a
    /// stack on both sides, but the design names only the one at +x.
    /// </summary>
    private static readonly Vector3 Exhaust = new(1.02f, 2.75f, -0.02f);

    public static VehicleDesign Design()
    {
        // Both axles share this mesh and differ only in z, 1.12 in front and −1.6 behind.
        var wheel = Wheels.Knobbly(Yellow, 0.56f, 0.48f);
        Axle front = new(wheel, 1.12f), rear = new(wheel, -1.6f);
        return new VehicleDesign
        {
            Paint = Red,
            Body = Body(front),
            Windows = Coachwork.Glazing(CabFloor, CabSize, Rake),
            Blade = Blades.Plow(Yellow, Amber, Tyre, sweep: 9),
            Axles = [front, rear],
            Seat = Seat,
            BedFloor = BedFloor,
            Roof = new Vector3(0, 2.64f, 0.2f),
            Exhaust = Exhaust,
        };
    }

    /// <summary>
    /// Takes the axle rather than a number, so that the mudguards follow when the front wheels are
    /// moved or resized in Design.
    /// </summary>
    private static Mesh Body(Axle front) => new Model()
        .Frame(0.72f)
        .Box(Red, (1.86f, 0.95f, 1.22f), at: (0, 1.24f, 0.46f), bevel: 0.12f)
        .TaperedBox(Red, (1.5f, 0.85f, 1.05f), (1.32f, 0.95f), at: (0, 1.22f, 1.42f), bevel: 0.15f)
        .Box(White, (0.3f, 0.04f, 0.72f), at: (0, 1.65f, 1.42f), bevel: 0.015f)
        .Canopy(Red, Red, CabFloor, CabSize, Rake)
        .Box(Red, (1.6f, 0.85f, 0.1f), at: (0, 2.08f, -0.08f), bevel: 0)
        .Box(Glass, (1.05f, 0.36f, 0.06f), at: (0, 2.22f, -0.13f), bevel: 0.02f)
        .Beacons(new Vector3(0, 2.66f, 0.58f))
        .Grille(0.74f, 0.56f, y: 1.25f, z: 1.93f)
        .Headlamps(x: 0.66f, y: 1.36f, z: 1.88f)
        .SteeringWheel(Seat)
        .Mirrored(side => side
            .Mudguard(Red, front, width: 0.6f)
            .Stack(Silver, Exhaust, 1.6f)
            .Box(Silver, (0.3f, 0.1f, 0.5f), at: (0.98f, 0.72f, 0.1f), bevel: 0.03f)
            .Box(White, (0.06f, 0.07f, 0.22f), at: (0.94f, 1.5f, 0.26f), bevel: 0)
            .Rod(Tyre, (0.8f, 1.85f, 0.92f), (1.1f, 1.95f, 0.92f), 0.03f, sides: 4)
            .Box(Tyre, (0.18f, 0.32f, 0.12f), at: (1.13f, 2, 0.92f), bevel: 0.05f))
        .Bed(Red, White, BedFloor)
        .RearBumper(Silver, 0.86f)
        .ToMesh();
}
