/*
 * Assembles the monster truck's VehicleDesign. Design shares one wheel mesh between two axles and
 * adds the glass and the toothed blade to the mesh from Body. The cab's three measures go to both
 * Canopy and Glazing, and the bed's floor to both the shape and the design, so each pair changes
 * together.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>A purple pickup on giant wheels, with flames on its doors and fangs on its blade.</summary>
public static class MonsterTruck
{
    /// <summary>
    /// The bed's boards hang 0.3 lower, at 1.62, above the rear wheels. A lower floor brings them
    /// closer to the tyres.
    /// </summary>
    private const float BedFloor = 1.92f;
    private const float Rake = 0.34f;

    private static readonly Vector3 CabFloor = new(0, 2.2f, 0.48f);
    private static readonly Vector3 CabSize = new(1.6f, 0.68f, 1.08f);
    private static readonly Vector3 Seat = new(0, 1.78f, 0.3f);
    private static readonly Vector3 Exhaust = new(1, 2.95f, -0.04f);

    /// <summary>
    /// An outline with its straight edge at x = 0.9 and three tips pointing to −x. The turn of −90
    /// degrees in Body sends x to the front, so the tips trail backward.
    /// </summary>
    private static readonly (float X, float Y)[] Flame =
    [
        (0.9f, -0.2f), (0.9f, 0.2f), (-0.3f, 0.24f), (0.2f, 0.09f), (-0.9f, 0.02f), (0.15f, -0.08f), (-0.45f, -0.22f),
    ];

    public static VehicleDesign Design()
    {
        var wheel = Wheels.Knobbly(Lime, 0.8f, 0.72f);
        // Three teeth are for one half of the blade, which makes six. Roof is the canopy's top:
        // 2.2 + 0.68 + 0.04 + 0.1 = 3.02.
        return new VehicleDesign
        {
            Paint = Purple,
            Body = Body(),
            Windows = Coachwork.Glazing(CabFloor, CabSize, Rake),
            Blade = Blades.Plow(Lime, Purple, Purple, sweep: 12, height: 1.6f, teeth: 3),
            Axles = [new(wheel, 0.92f, HalfTrack: 1.05f), new(wheel, -1.65f, HalfTrack: 1.05f)],
            Seat = Seat,
            BedFloor = BedFloor,
            Roof = new Vector3(0, 3.02f, 0.15f),
            Exhaust = Exhaust,
        };
    }

    /// <summary>
    /// Stack stands inside Mirrored here, so there are two pipes, while Exhaust names only the one
    /// at x = 1. The lamps at x = 0.2 and 0.58 form a row of four on the roof. Springs stand at z =
    /// 1.3, 0.2, −0.9 and −2, a pair round each axle.
    /// </summary>
    private static Mesh Body() => new Model()
        .Box(Tyre, (1.1f, 0.3f, 3.6f), at: (0, 0.95f, -0.3f))
        .TaperedBox(Purple, (1.9f, 0.66f, 2.1f), (1.8f, 2), at: (0, 1.9f, 0.9f), bevel: 0.14f)
        .Canopy(Purple, Purple, CabFloor, CabSize, Rake)
        .Box(Silver, (0.6f, 0.3f, 0.5f), at: (0, 2.32f, 1.45f))
        .Repeat(3, (intake, i) => intake.Cylinder(
            Red, 0.08f, 0.1f, at: (0.18f * (i - 1), 2.35f, 1.7f), turn: (90, 0, 0), sides: 8, bevel: 0))
        .Grille(0.85f, 0.42f, y: 1.88f, z: 1.95f)
        .Headlamps(x: 0.68f, y: 1.92f, z: 1.9f, radius: 0.16f)
        .Headlamps(x: 0.2f, y: 3.14f, z: 0.72f, radius: 0.12f)
        .Headlamps(x: 0.58f, y: 3.14f, z: 0.72f, radius: 0.12f)
        .SteeringWheel(Seat)
        .Mirrored(side => side
            .Extrusion(Amber, Flame, 0.06f, at: (0.93f, 1.92f, 0.85f), turn: (0, -90, 0), bevel: 0)
            .Extrusion(Amber, Flame, 0.06f, at: (1.09f, 1.95f, -1.2f), turn: (0, -90, 0), bevel: 0)
            .Stack(Silver, Exhaust, 1.1f)
            .Repeat(4, (springs, i) => springs.Rod(
                Lime, (0.5f, 0.9f, 1.3f - 1.1f * i), (0.62f, 1.65f, 1.3f - 1.1f * i), 0.11f)))
        .Bed(Purple, Lime, BedFloor, sides: 0.32f)
        .RearBumper(Silver, 1.5f)
        .ToMesh();
}
