/*
 * Builds wheel meshes from simple solids round a common centre, with no left or right version.
 * Each method sizes its parts from the radius, so that the outermost ones end at that radius, and
 * makes the hub wider than the tyre so that it shows on both sides.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Vehicles;

/// <summary>Wheels round the x axis, alike from both sides.</summary>
public static class Wheels
{
    /// <summary>
    /// A quarter turn about z lays a shape's upright axis along x, the axle's direction.
    /// </summary>
    private static readonly Xyz OnItsSide = (0, 0, 90);

    /// <summary>
    /// Knobs are 0.16 high and centred at radius − 0.08, so they reach the radius exactly and stand
    /// 0.06 proud of the tyre.
    /// </summary>
    public static Mesh Knobbly(Color hub, float radius, float width, int knobs = 10) => new Model()
        .Cylinder(Tyre, radius - 0.06f, width, turn: OnItsSide, sides: 12, bevel: 0.1f)
        .Around(
            knobs,
            knob => knob.Box(
                Tyre.Shaded(1.25f), (width + 0.03f, 0.16f, radius * 0.3f), at: (0, radius - 0.08f, 0), bevel: 0),
            Vector3.UnitX)
        .Cylinder(hub, radius * 0.56f, width + 0.07f, turn: OnItsSide, bevel: 0.04f)
        .Cylinder(White, radius * 0.2f, width + 0.17f, turn: OnItsSide, sides: 6, bevel: 0)
        .ToMesh();

    /// <summary>
    /// Spokes run from 0.05 to 0.85 of the radius: they start inside the hub and end within the
    /// tyre.
    /// </summary>
    public static Mesh Spoked(Color color, float radius) => new Model()
        .Cylinder(Tyre, radius * 0.9f, 0.16f, turn: OnItsSide, sides: 12, bevel: 0)
        .Torus(color, radius - 0.09f, 0.09f, turn: OnItsSide, sides: 12, tubeSides: 5, scale: (1, 1.8f, 1))
        .Around(
            6,
            spoke => spoke.Box(color, (0.24f, radius * 0.8f, 0.1f), at: (0, radius * 0.45f, 0), bevel: 0),
            Vector3.UnitX)
        .Cylinder(Gold, radius * 0.25f, 0.38f, turn: OnItsSide, sides: 8, bevel: 0)
        .ToMesh();
}
