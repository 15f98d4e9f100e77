/*
 * Makes roadside objects in two forms: arrays of pieces for what falls apart, and single meshes
 * for the traffic light. Meshes used inside the arrays lie round their own middles, and the array
 * entry lifts them to the ground. The traffic light comes as foot, pole and lamp, with
 * SignalLampPlace giving the lamp positions both to the dark lamps in the pole and to callers who
 * place lit ones.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Street furniture. Each stands on y = 0 and faces −z.</summary>
public static class StreetModels
{
    /// <summary>
    /// Lies round its origin, with its foot ending at y = −0.6. The white band tapers with the cone
    /// and stays about 0.025 outside it; change the two together.
    /// </summary>
    public static Mesh TrafficCone => field ??= new Model()
        .Box(Orange, (0.9f, 0.16f, 0.9f), at: (0, -0.52f, 0))
        .Cone(Orange, 0.36f, 1.1f, at: (0, 0.08f, 0), topRadius: 0.09f, sides: 8, bevel: 0.04f)
        .Cone(White, 0.28f, 0.28f, at: (0, 0.1f, 0), topRadius: 0.21f, sides: 8, bevel: 0)
        .ToMesh();

    /// <summary>
    /// The lift of 0.66 puts the feet 0.06 above the road.
    /// </summary>
    public static Piece[] Cones => field ??=
    [
        new(TrafficCone, (-0.95f, 0.66f, 0.2f), (0, 10, 0)),
        new(TrafficCone, (0, 0.66f, -0.35f), (0, -25, 0)),
        new(TrafficCone, (0.95f, 0.66f, 0.3f), (0, 35, 0)),
    ];

    /// <summary>
    /// The ribs tilt by 5° to follow the wall, which widens by 0.12 over a height of 1.4. Bin and
    /// lid are written in whole-model coordinates, the lid starting at 1.4 where the bin ends.
    /// </summary>
    public static Piece[] Dustbin => field ??=
    [
        Piece.Of(new Model()
            .Cone(Pine, 0.5f, 1.4f, at: (0, 0.7f, 0), topRadius: 0.62f)
            .Around(8, rib => rib.Box(Pine.Shaded(0.8f), (0.1f, 1, 0.1f), (0, 0.7f, 0.55f), (5, 0, 0), bevel: 0))),
        Piece.Of(new Model()
            .Cone(Silver, 0.72f, 0.24f, at: (0, 1.52f, 0), topRadius: 0.5f)
            .Box(Slate, (0.46f, 0.14f, 0.14f), at: (0, 1.7f, 0), bevel: 0)),
        new(Sack, (0.95f, 0.42f, -0.2f), (0, 0, -12)),
        new(Sack, (-0.85f, 0.36f, -0.35f), (10, 0, 14), 0.8f),
    ];

    /// <summary>Two boards, then two legs with their lamps.</summary>
    public static Piece[] RoadBlocker => field ??=
    [
        new(Board, (0, 1.45f, -0.14f)),
        new(Board, (0, 0.75f, -0.14f)),
        new(Leg, (-1.1f, 1, 0)),
        new(Leg, (1.1f, 1, 0)),
    ];

    /// <summary>
    /// Kept apart from the pole but measured from the same ground level, so at the same place it
    /// wraps the pole's lowest 0.5.
    /// </summary>
    public static Mesh SignalFoot => field ??= new Model()
        .TaperedBox(Red, (1.1f, 0.5f, 1.1f), (0.7f, 0.7f), at: (0, 0.25f, 0), bevel: 0.1f)
        .ToMesh();

    /// <summary>A traffic light's striped pole and head, with all three lamps dark.</summary>
    public static Mesh SignalPole => field ??= new Model()
        .Repeat(4, (pole, i) => pole.Cylinder(
            i % 2 == 0 ? White : Red, 0.14f, 0.45f, at: (0, 0.22f + 0.45f * i, 0), sides: 8, bevel: 0))
        .Box(Amber, (0.9f, 1.95f, 0.6f), at: (0, 2.6f, 0), bevel: 0.16f)
        .Box(Ink, (0.68f, 1.72f, 0.1f), at: (0, 2.6f, -0.28f))
        .Repeat(3, (head, i) => head.Add(SignalLamp, SignalLampPlace(i), scale: 0.9f, tint: Slate))
        .ToMesh();

    /// <summary>White, to be tinted.</summary>
    public static Mesh SignalLamp =>
        field ??= new Model().Dome(White, (0.25f, 0.16f, 0.25f), turn: (-90, 0, 0)).ToMesh();

    /// <summary>
    /// Stripes works out a pitch of 2.9 / 4.1, about 0.71, so the four slants span −1.41 to 1.41
    /// and stay within the board's 1.5.
    /// </summary>
    private static Mesh Board => field ??= new Model().Stripes(White, Red, (3, 0.5f, 0.14f), 4).ToMesh();

    /// <summary>
    /// The foot ends at −0.95, so the blocker's lift of 1 leaves 0.05 of clearance.
    /// </summary>
    private static Mesh Leg => field ??= new Model()
        .Box(Silver, (0.18f, 1.8f, 0.18f), at: (0, -0.05f, 0), bevel: 0)
        .Box(Navy, (0.4f, 0.26f, 0.9f), at: (0, -0.82f, 0))
        .Cylinder(Navy, 0.17f, 0.12f, at: (0, 0.85f, 0), sides: 8, bevel: 0)
        .Sphere(Amber, 0.22f, at: (0, 1.06f, 0), sides: 8)
        .ToMesh();

    /// <summary>
    /// The cone has a larger top than base, so it flares like a gathered mouth; the yellow tie
    /// covers the narrow part.
    /// </summary>
    private static Mesh Sack => field ??= new Model()
        .Sphere(Purple, (0.46f, 0.44f, 0.44f), sides: 8)
        .Cone(Purple, 0.06f, 0.26f, at: (0, 0.52f, 0), topRadius: 0.2f, sides: 6, bevel: 0)
        .Cylinder(Yellow, 0.11f, 0.08f, at: (0, 0.44f, 0), sides: 6, bevel: 0)
        .ToMesh();

    /// <param name="index">0 is the top lamp.</param>
    public static Vector3 SignalLampPlace(int index) => new(0, 3.15f - 0.55f * index, -0.32f);
}
