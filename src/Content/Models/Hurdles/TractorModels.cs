/*
 * Makes tractor bodies in three colours and a separate pair of wheels. The wheels have radius 1,
 * so one mesh can be scaled to any axle and turned without moving the body. Body holds the shape;
 * Bodies and Axle are built on first use and shared.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>Tractors, which stand on y = 0 and face +x, across the road.</summary>
public static class TractorModels
{
    public static Mesh[] Bodies => field ??= [Body(Green), Body(Blue), Body(DarkRed)];

    /// <summary>A pair of wheels of radius 1 that turn about z.</summary>
    public static Mesh Axle => field ??= new Model()
        .Around(2, end => end
            .Cylinder(Tyre, 0.92f, 0.42f, at: (0, 0, 0.85f), turn: (90, 0, 0), sides: 12, bevel: 0.1f)
            .Cylinder(Yellow, 0.52f, 0.48f, at: (0, 0, 0.85f), turn: (90, 0, 0), sides: 8, bevel: 0)
            .Box(Slate, (0.6f, 0.18f, 0.54f), at: (0, 0, 0.85f), bevel: 0)
            .Around(9, tread => tread.Box(Tyre, (0.26f, 0.2f, 0.44f), at: (0, 0.92f, 0.85f), bevel: 0), Vector3.UnitZ))
        .ToMesh();

    /// <summary>
    /// Has no wheels: its lowest point is 0.525 above the ground, and the axles must fill that
    /// space. The cab posts are built in a Model of their own because Around turns about that
    /// model's y axis; added directly, they would circle the tractor's origin instead of the cab.
    /// </summary>
    private static Mesh Body(Color paint) => new Model()
        .Box(Slate, (2.5f, 0.45f, 1), at: (0.05f, 0.75f, 0))
        .Box(paint, (1.5f, 0.8f, 1.1f), at: (0.62f, 1.3f, 0), bevel: 0.18f)
        .HazardStripes((1.15f, 0.4f, 1.15f), 3, at: (0.65f, 1.28f, 0))
        .Box(Silver, (0.12f, 0.55f, 0.75f), at: (1.37f, 1.28f, 0))
        .Box(paint, (1.25f, 0.85f, 1.25f), at: (-0.65f, 1.35f, 0), bevel: 0.14f)
        .Box(Glass, (1.05f, 0.85f, 1.1f), at: (-0.62f, 2.15f, 0))
        .Add(
            new Model().Around(4, corner => corner.Box(paint, (0.14f, 0.9f, 0.14f), (0.52f, 0, 0.52f), bevel: 0)),
            at: (-0.62f, 2.15f, 0))
        .Box(White, (1.45f, 0.2f, 1.45f), at: (-0.6f, 2.65f, 0), bevel: 0.09f)
        .Dome(Orange, (0.2f, 0.32f, 0.2f), at: (-0.6f, 2.74f, 0), sides: 8)
        .Box(paint, (1.3f, 0.14f, 2.05f), at: (-0.65f, 1.78f, 0))
        .Cylinder(Slate, 0.1f, 0.9f, at: (0.85f, 2.1f, 0.2f), sides: 6, bevel: 0)
        .ToMesh();
}
