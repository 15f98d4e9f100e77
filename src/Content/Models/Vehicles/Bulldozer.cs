/*
 * Assembles the bulldozer's VehicleDesign from its body, blade, glass and rollers. Design makes
 * the separate meshes and the points the vehicle needs, while Body merges the fixed parts,
 * including a track on each side, into one mesh. The constants tie them together: the cab's
 * measures shape both pillars and glass, Seat places the steering wheel, and the roller constants
 * also set the track's length.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>A yellow bulldozer that runs on tracks, with a row of rollers inside each.</summary>
public static class Bulldozer
{
    private const float BedFloor = 1.42f;
    private const float Rake = 0.05f;
    private const int Rollers = 4;
    private const float RollerSpacing = 1.08f;
    private const float FirstRollerZ = 1.2f;
    private const float TrackX = 0.98f;
    private const float TrackRadius = 0.5f;

    /// <summary>
    /// Canopy and Glazing both take CabFloor, CabSize and Rake, and the glass fits between the
    /// pillars only while they get the same values.
    /// </summary>
    private static readonly Vector3 CabFloor = new(0, 1.72f, 0.42f);
    private static readonly Vector3 CabSize = new(1.35f, 1.02f, 0.98f);
    private static readonly Vector3 Seat = new(0, 1.58f, 0.34f);
    private static readonly Vector3 Exhaust = new(-0.38f, 2.6f, 1.45f);

    public static VehicleDesign Design()
    {
        var roller = Wheels.Spoked(Yellow, 0.38f);
        // Roof is the top of the canopy written out: 1.72 + 1.02 + 0.04 + 0.1 = 2.88. It has to
        // follow when the cab's height changes.
        return new VehicleDesign
        {
            Paint = Yellow,
            Body = Body(),
            Windows = Coachwork.Glazing(CabFloor, CabSize, Rake),
            Blade = Blades.Plow(Silver, Orange, Orange, sweep: -7, height: 1.55f),
            Axles = [.. Enumerable.Range(0, Rollers).Select(RollerAxle)],
            Seat = Seat,
            BedFloor = BedFloor,
            Roof = new Vector3(0, 2.88f, 0.25f),
            Exhaust = Exhaust,
        };

        // Rollers run backward from z = 1.2 to −2.04. Their 0.38 and the lift of 0.12 add up to
        // TrackRadius, which brings them level with the middle of the track.
        Axle RollerAxle(int index) => new(roller, FirstRollerZ - RollerSpacing * index, HalfTrack: 1.2f, Lift: 0.12f);
    }

    private static Mesh Body() => new Model()
        .Frame(0.72f)
        .Mirrored(Track)
        .Box(Yellow, (1.7f, 0.9f, 1.2f), at: (0, 1.3f, 0.42f), bevel: 0.1f)
        .Box(Yellow, (1.3f, 1, 1.05f), at: (0, 1.3f, 1.42f), bevel: 0.12f)
        .Repeat(3, (hood, i) => Louvre(hood, z: 1.2f + 0.2f * i))
        .Canopy(Tyre, Yellow, CabFloor, CabSize, Rake)
        .Dome(Orange, (0.19f, 0.32f, 0.19f), at: (0.42f, 2.87f, 0.66f))
        .Grille(0.95f, 0.6f, y: 1.35f, z: 1.95f)
        .Headlamps(x: 0.42f, y: 1.92f, z: 1.78f, radius: 0.13f)
        .Stack(Tyre, Exhaust, 0.9f)
        .SteeringWheel(Seat)
        .Bed(Yellow, Slate, BedFloor)
        .Repeat(3, (ripper, i) => Tine(ripper, x: 0.5f * (i - 1)))
        .ToMesh();

    /// <summary>
    /// Slightly wider than the hood's 1.3, so the ends show on both sides.
    /// </summary>
    private static Model Louvre(Model hood, float z) =>
        hood.Box(Tyre, (1.33f, 0.4f, 0.09f), at: (0, 1.42f, z), turn: (15, 0, 0), bevel: 0);

    private static Model Tine(Model ripper, float x) =>
        ripper.Limb(Slate, (x, 0.95f, -2.5f), (x, 0.45f, -2.78f), 0.13f, 0.05f, sides: 6);

    private static Model Track(Model side)
    {
        // Spans the centres of the first and last roller, 3 × 1.08 = 3.24, so the bends wrap round
        // those two.
        const float Length = RollerSpacing * (Rollers - 1);
        const float RearZ = FirstRollerZ - Length;
        // The cleat is modelled off its origin, at the track's surface, so that turning it about
        // the origin swings it round the bend.
        var cleat = new Model().Box(Slate, (0.64f, 0.1f, 0.16f), at: (0, TrackRadius - 0.02f, 0), bevel: 0).ToMesh();
        var bend = new Model().Cylinder(Tyre, TrackRadius - 0.01f, 0.58f, turn: (0, 0, 90), sides: 12, bevel: 0);
        // End 0 is the rear and end 1 the front, and (2 * end - 1) turns the cleats −36 to −144
        // degrees or 36 to 144. Upright ones are left to the straight row of 11 along the top.
        return side
            .Box(Tyre, (0.58f, 2 * TrackRadius - 0.04f, Length), at: Along(0.5f), bevel: 0)
            .Repeat(2, (track, end) => track
                .Add(bend, at: Along(end))
                .Repeat(4, (round, i) => round.Add(cleat, at: Along(end), turn: (36 * (i + 1) * (2 * end - 1), 0, 0))))
            .Repeat(11, (track, i) => track.Add(cleat, at: Along(i / 10f)));

        // Share 0 is the rear roller's centre and 1 the front one's.
        static Xyz Along(float share) => (TrackX, TrackRadius, RearZ + Length * share);
    }
}
