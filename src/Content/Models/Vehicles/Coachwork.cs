/*
 * Supplies the body parts that the vehicles have in common, as extension members that add shapes
 * to a Model and return it, so they chain with the basic shapes. Paired parts are given for the
 * right side and doubled by Mirrored. Bed and RearBumper take their place along z from the
 * constants here, while the other parts are placed by the caller. Glazing stands apart as its own
 * mesh and must get the measures given to Canopy.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>Parts that several vehicles share.</summary>
public static class Coachwork
{
    public const float BedWidth = 2.2f;
    public const float BedLength = 2.56f;
    /// <summary>
    /// The bed's middle: with BedLength it reaches from −2.70 at the tail to −0.14 behind the cab.
    /// Wheels and posts in the vehicles are placed by hand to suit this.
    /// </summary>
    public const float BedZ = -1.42f;

    private const float TailZ = BedZ - BedLength / 2;
    private const float SideX = BedWidth / 2;

    /// <summary>
    /// In Bed, the floor is the top of the boards, and loads can be reckoned from there. The sides
    /// and tail rise by the given height above it, the front board 0.2 more, and all four hang 0.3
    /// below. With a floor of 1.42 and sides of 0.42, the sides end at 1.84 and the front at 2.04.
    /// </summary>
    extension(Model model)
    {
        // The height is that of the beam's middle, which runs from z = −2.55 to 1.75.
        public Model Frame(float height) => model.Box(Tyre, (1.35f, 0.36f, 4.3f), at: (0, height, -0.4f));

        /// <summary>An open box with a rail round its top, tail lamps and a number plate.</summary>
        public Model Bed(Color paint, Color rail, float floor, float sides = 0.42f) => model
            .Box(paint, (BedWidth, 0.3f + sides, 0.14f), at: (0, floor + sides / 2 - 0.15f, TailZ + 0.07f))
            .Box(paint, (BedWidth, 0.5f + sides, 0.14f), at: (0, floor + sides / 2 - 0.05f, TailZ + BedLength - 0.07f))
            .Box(Slate, (BedWidth - 0.1f, 0.24f, BedLength - 0.1f), at: (0, floor - 0.14f, BedZ), bevel: 0)
            .Repeat(5, (bed, i) => bed.Box(
                i % 2 == 0 ? LightWood : LightWood.Shaded(0.9f), (0.37f, 0.04f, BedLength - 0.3f),
                at: (0.39f * (i - 2), floor - 0.02f, BedZ), bevel: 0))
            .Box(rail, (BedWidth + 0.08f, 0.13f, 0.2f), at: (0, floor + sides, TailZ + 0.05f))
            .Box(White, (0.5f, 0.22f, 0.06f), at: (0, floor, TailZ), bevel: 0.02f)
            .Mirrored(side => side
                .Box(paint, (0.14f, 0.3f + sides, BedLength), at: (SideX - 0.07f, floor + sides / 2 - 0.15f, BedZ))
                .Box(rail, (0.2f, 0.13f, BedLength + 0.06f), at: (SideX - 0.05f, floor + sides, BedZ))
                .Box(Lamplight, (0.3f, 0.2f, 0.08f), at: (0.78f, floor, TailZ), bevel: 0.03f));

        // Takes its z from TailZ, so it follows the bed if that is moved or lengthened.
        public Model RearBumper(Color color, float height) =>
            model.Limb(color, (-0.95f, height, TailZ - 0.02f), (0.95f, height, TailZ - 0.02f), 0.13f);

        /// <summary>Four pillars under a roof; the front ones lean back by <paramref name="rake"/>.</summary>
        public Model Canopy(Color pillars, Color roof, Vector3 floor, Vector3 size, float rake)
        {
            // Half measures, as the floor point is the middle of the cab.
            var (x, z) = (size.X / 2, size.Z / 2);
            // Only the front pillars lean, so the middle of their tops moves back by half the
            // rake. With a depth of 1.08 and a rake of 0.34, the tops lie at −0.54 and 0.20,
            // centred on −0.17. The extra 0.04 in height still leaves the pillar ends inside the
            // roof, which is 0.2 thick.
            var top = floor + new Vector3(0, size.Y + 0.04f, -rake / 2);
            return model
                .Mirrored(side => side
                    .Rod(pillars, floor + new Vector3(x, 0, z), floor + new Vector3(x - 0.06f, size.Y, z - rake), 0.09f)
                    .Rod(pillars, floor + new Vector3(x, 0, -z), floor + new Vector3(x - 0.06f, size.Y, -z), 0.09f))
                .Box(roof, (size.X + 0.16f, 0.2f, size.Z - rake + 0.3f), at: top, bevel: 0.09f);
        }

        // Makes a pair at x and −x. An x of 0 lays both on the centreline, where they look like
        // one lamp.
        public Model Headlamps(float x, float y, float z, float radius = 0.2f) => model.Mirrored(side => side
            .Cylinder(Silver, radius + 0.04f, 0.14f, at: (x, y, z), turn: (90, 0, 0), bevel: 0)
            .Sphere(Lamplight, (radius, radius, 0.12f), at: (x, y, z + 0.06f), sides: 8));

        // The factors −1.5 to 1.5 centre four bars on the plate. Their spacing and width follow
        // the plate's width, and their faces stand 0.02 in front of it.
        public Model Grille(float width, float height, float y, float z) => model
            .Box(Silver, (width, height, 0.12f), at: (0, y, z), bevel: 0.05f)
            .Repeat(4, (grille, i) => grille.Box(
                Tyre, (width / 9, height - 0.16f, 0.04f), at: (width / 4.8f * (i - 1.5f), y, z + 0.06f), bevel: 0));

        // The lamps are mirrored about x = 0 but the bar is not, so they sit evenly on it only
        // when the given x is 0.
        public Model Beacons(Vector3 at) => model
            .Box(White, (1.15f, 0.1f, 0.42f), at: at, bevel: 0.04f)
            .Mirrored(side => side
                .Box(Amber, (0.36f, 0.22f, 0.28f), at: at + new Vector3(0.3f, 0.12f, 0), bevel: 0.09f));

        // The mouth is the top of the pipe, so the pipe's middle lies half its length below. The
        // dark disc rises 0.02 above the rim to show as the opening.
        public Model Stack(Color color, Vector3 mouth, float length) => model
            .Cylinder(color, 0.12f, length, at: mouth - Vector3.UnitY * (length / 2), sides: 8, bevel: 0.03f)
            .Cylinder(Tyre, 0.075f, 0.04f, at: mouth, sides: 8, bevel: 0);

        // Placed from the seat, so moving the seat takes the wheel along.
        public Model SteeringWheel(Vector3 seat) => model.Torus(
            Tyre, 0.19f, 0.04f, at: seat + new Vector3(0, 0.36f, 0.4f), turn: (-55, 0, 0), sides: 8, tubeSides: 4);

        /// <summary>A mudguard over a wheel of the right side.</summary>
        public Model Mudguard(Color color, Axle axle, float width, float arc = 150) => model.Add(
            new Model().Torus(
                color, axle.Height + 0.1f, 0.09f, turn: (0, arc / 2, 0),
                sides: 8, tubeSides: 6, arc: arc, scale: (1, width / 0.18f, 1)),
            at: (axle.HalfTrack, axle.Height, axle.Z),
            turn: (0, 0, 90));
    }

    /// <summary>The glass that fills a <c>Canopy</c> of the same measures.</summary>
    public static Mesh Glazing(Vector3 floor, Vector3 size, float rake) => new Model()
        .TaperedBox(
            Glass, size, (size.X - 0.12f, size.Z - rake),
            at: floor + Vector3.UnitY * (size.Y / 2), lean: -rake / 2, bevel: 0)
        .ToMesh();
}
