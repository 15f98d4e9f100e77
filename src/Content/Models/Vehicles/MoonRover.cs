/*
 * Assembles the look of an eight-wheeled rover as one VehicleDesign. Design makes the wheel,
 * windows and blade and takes everything else solid from Body, which in turn mounts Fin on its
 * mirrored part. Seat and BedFloor go into both the body mesh and the design's data, so the driver
 * and the load stay in line with what is drawn.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>A white eight-wheeled rover with a glass dome, fins and rockets.</summary>
public static class MoonRover
{
    private const float BedFloor = 1.34f;

    private static readonly Vector3 Seat = new(0, 1.5f, 0.68f);
    /// <summary>
    /// Runs round from the base (y = 0) to the tip (y = 0.95). The tip is shorter, 0.35 against 1,
    /// and shifted to −x, which sweeps the fin.
    /// </summary>
    private static readonly (float X, float Y)[] FinOutline = [(0.6f, 0), (-0.25f, 0.95f), (-0.6f, 0.95f), (-0.4f, 0)];

    public static VehicleDesign Design()
    {
        // One mesh serves all the axles. They stand at z = 1.15 − 1.07i, so 1.15, 0.08, −0.99 and
        // −2.06, which keeps the front-to-back order that Axles requires.
        var wheel = Wheels.Knobbly(Teal, 0.43f, 0.5f, knobs: 8);
        return new VehicleDesign
        {
            Paint = White,
            Body = Body(),
            Windows = new Model().Dome(Glass, (0.8f, 1.1f, 0.8f), at: (0, 1.6f, 0.72f), sides: 16).ToMesh(),
            Blade = Blades.Plow(Teal, Pink, White, sweep: 18, height: 1.2f),
            Axles = [.. Enumerable.Range(0, 4).Select(i => new Axle(wheel, 1.15f - 1.07f * i, HalfTrack: 1.04f))],
            Seat = Seat,
            BedFloor = BedFloor,
            Roof = new Vector3(0, 2.66f, 0.72f),
            Exhaust = new Vector3(0.45f, 0.78f, -2.95f),
        };
    }

    /// <summary>
    /// What is inside Mirrored is written for the +x side. The rocket there shares x = 0.45 and y =
    /// 0.78 with the design's Exhaust, so move them together.
    /// </summary>
    private static Mesh Body() => new Model()
        .Frame(0.62f)
        .Sphere(White, (1.12f, 0.55f, 1.25f), at: (0, 1.2f, 0.78f), sides: 16)
        .Torus(Pink, 1.1f, 0.08f, at: (0, 1.2f, 0.78f), sides: 18, scale: (1, 1, 1.12f))
        .Torus(Teal, 0.8f, 0.1f, at: (0, 1.6f, 0.72f), sides: 16)
        .Headlamps(x: 0.42f, y: 1.42f, z: 1.82f, radius: 0.14f)
        .SteeringWheel(Seat)
        .Rod(Silver, (-0.85f, 1.5f, 0.05f), (-0.95f, 2.7f, -0.02f), 0.03f, sides: 4)
        .Sphere(Pink, 0.12f, at: (-0.95f, 2.75f, -0.02f), sides: 8)
        .Mirrored(side => side
            .Add(Fin(), at: (1.12f, BedFloor + 0.1f, -2.15f), turn: (0, 0, -16))
            .Cone(Steel, 0.3f, 0.55f, at: (0.45f, 0.78f, -2.65f), turn: (90, 0, 0), topRadius: 0.16f)
            .Sphere(Amber, (0.21f, 0.21f, 0.12f), at: (0.45f, 0.78f, -2.92f), sides: 8))
        .Bed(White, Teal, BedFloor, sides: 0.36f)
        .ToMesh();

    private static Model Fin() => new Model().Extrusion(Pink, FinOutline, 0.13f, turn: (0, -90, 0));
}
