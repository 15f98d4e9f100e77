/*
 * Assembles the tractor and its cart as one VehicleDesign. Design creates the wheels first and
 * hands the driven axle to Body, which needs its measures for the mudguards. Body then merges
 * tractor, canopy and cart into one mesh. Seat, BedFloor and Exhaust are used by both, so the
 * shapes and the points in the design agree.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>A green tractor with tall driving wheels that pulls a wooden cart.</summary>
public static class FieldTractor
{
    private const float BedFloor = 1.2f;

    private static readonly Vector3 Seat = new(0, 1.62f, 0.3f);
    /// <summary>
    /// The pipe of 0.9 reaches down to 1.65, inside the bonnet, whose top is at about 1.76.
    /// </summary>
    private static readonly Vector3 Exhaust = new(0.3f, 2.55f, 1.5f);

    public static VehicleDesign Design()
    {
        // Kept as an Axle of its own because the design and the mudguards must use the same one.
        var driven = new Axle(Wheels.Knobbly(Yellow, 0.8f, 0.5f, knobs: 12), 0.3f, HalfTrack: 1.08f);
        var small = Wheels.Knobbly(Yellow, 0.4f, 0.34f, knobs: 8);
        var cartwheel = Wheels.Spoked(Red, 0.44f);
        return new VehicleDesign
        {
            Paint = Green,
            Body = Body(driven),
            Blade = Blades.Plow(Red, DarkRed, White, sweep: 0, height: 1.3f),
            Axles = [new(small, 1.56f, HalfTrack: 0.78f), driven, new(cartwheel, -1.15f), new(cartwheel, -2.1f)],
            Seat = Seat,
            BedFloor = BedFloor,
            Roof = new Vector3(0, 3.02f, 0.35f),
            Exhaust = Exhaust,
        };
    }

    /// <summary>
    /// The mudguard's tube, 0.18 across, is stretched to the width of 0.62, about 3.4 times. The
    /// cart's posts stand at z = −0.8, −1.65 and −2.5 against the outside of the bed.
    /// </summary>
    private static Mesh Body(Axle driven) => new Model()
        .Frame(0.62f)
        .Box(Green, (1.5f, 0.85f, 1.05f), at: (0, 1.15f, 0.35f), bevel: 0.12f)
        .Box(Green, (1, 0.95f, 1.25f), at: (0, 1.28f, 1.36f), bevel: 0.2f)
        .Box(Yellow, (1.03f, 0.13f, 0.9f), at: (0, 1.42f, 1.36f), bevel: 0.02f)
        .Box(Yellow, (0.75f, 0.6f, 0.16f), at: (0, 1.85f, 0), bevel: 0.07f)
        .Canopy(Tyre, Cream, new Vector3(0, 1.5f, 0.38f), new Vector3(1.35f, 1.36f, 0.9f), rake: 0)
        .Box(Green, (0.5f, 0.06f, 1.1f), at: (0, 3.01f, 0.38f), bevel: 0.02f)
        .Grille(0.66f, 0.6f, y: 1.25f, z: 1.98f)
        .Headlamps(x: 0.62f, y: 1.55f, z: 1.8f, radius: 0.17f)
        .Stack(Slate, Exhaust, 0.9f)
        .SteeringWheel(Seat)
        .Mirrored(side => side
            .Mudguard(Green, driven, width: 0.62f, arc: 120)
            .Repeat(3, (cart, i) => cart.Box(
                DarkWood, (0.1f, 0.95f, 0.16f), at: (1.14f, BedFloor + 0.2f, -0.8f - 0.85f * i), bevel: 0.03f)))
        .Bed(Wood, LightWood, BedFloor, sides: 0.5f)
        .ToMesh();
}
