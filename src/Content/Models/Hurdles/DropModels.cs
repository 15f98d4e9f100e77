/*
 * Builds the meshes of falling weights and the two signs that announce them. A mesh is assembled
 * when its property is first read, and the `field ??=` keeps it, so later readers share one
 * instance. The two iron weights start from IronWeight, which hands back an unfinished Model to
 * which more parts can be added before ToMesh.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>The weights that fall from the sky, each about 2.2 across round its origin, and their warning.</summary>
public static class DropModels
{
    /// <summary>
    /// Built upright along y in an inner Model, then laid on its side by one turn of the whole. The
    /// second profile runs from the top down because that wall is seen from inside the bore. The
    /// black box sits 30° round from the yellow one, (0.49, 0.85) being 0.98 × (sin 30°, cos 30°),
    /// so six repeats alternate the colours.
    /// </summary>
    public static Mesh ConcretePipe => field ??= new Model()
        .Add(
            new Model()
                .Lathe(
                    Stone,
                    [(0.7f, -1.15f), (1.08f, -1.15f), (1.12f, -0.75f), (0.98f, -0.7f), (0.98f, 1.15f), (0.7f, 1.15f)],
                    sides: 12)
                .Lathe(Slate, [(0.7f, 1.15f), (0.7f, -1.15f)], sides: 12)
                .Around(6, band => band
                    .Box(Yellow, (0.55f, 0.55f, 0.1f), at: (0, 0.3f, 0.98f), bevel: 0)
                    .Box(Tyre, (0.55f, 0.55f, 0.1f), at: (0.49f, 0.3f, 0.85f), turn: (0, 30, 0), bevel: 0)),
            turn: (90, -25, 0))
        .ToMesh();

    /// <summary>A tonne of iron with a ring to lift it by.</summary>
    public static Mesh Weight => field ??= IronWeight().ToMesh();

    /// <summary>
    /// Icicles alternate between 0.4 and 0.54 long at x = −0.63, −0.21, 0.21 and 0.63; turning them
    /// 190° points them down.
    /// </summary>
    public static Mesh FrozenWeight => field ??= IronWeight()
        .Box(Snow, (1.75f, 0.24f, 1.65f), at: (0, 0.78f, 0), bevel: 0.11f)
        .Repeat(4, (edge, i) => edge.Cone(
            Ice, 0.13f, 0.4f + 0.14f * (i % 2), (0.42f * i - 0.63f, 0.48f, -0.86f), (190, 0, 0), sides: 5, bevel: 0))
        .ToMesh();

    /// <summary>
    /// The blocks overlap by 0.05 so that no gap shows. The stripes are 0.04 deeper than the block,
    /// so one board shows on both faces.
    /// </summary>
    public static Mesh Anvil => field ??= new Model()
        .TaperedBox(Slate, (2, 0.6f, 1.9f), (1.2f, 1), at: (0, -0.7f, 0), bevel: 0.1f)
        .TaperedBox(Slate, (1, 0.8f, 0.9f), (1.5f, 1.2f), at: (0, -0.05f, 0), bevel: 0.1f)
        .Box(Steel, (1.9f, 0.65f, 1.4f), at: (-0.2f, 0.62f, 0), bevel: 0.12f)
        .Cone(Steel, 0.34f, 0.8f, at: (1.1f, 0.62f, 0), turn: (0, 0, -90), topRadius: 0.06f, sides: 8)
        .HazardStripes((1.6f, 0.42f, 1.44f), 3, at: (-0.2f, 0.6f, 0))
        .ToMesh();

    /// <summary>A target that lies flat where a weight will land.</summary>
    public static Mesh Target => field ??= new Model()
        .Torus(Red, 1.2f, 0.15f, sides: 18, tubeSides: 4)
        .Around(2, bar => bar.Box(Red, (1.5f, 0.12f, 0.26f), turn: (0, 45, 0), bevel: 0), Vector3.UnitY * 0.5f)
        .ToMesh();

    /// <summary>
    /// Each layer is 0.04 deeper than the one beneath, so the sign reads from both sides.
    /// </summary>
    public static Mesh WarningSign => field ??= new Model()
        .Extrusion(Red, [(-0.95f, -0.55f), (0.95f, -0.55f), (0, 1.1f)], 0.16f, bevel: 0.06f)
        .Extrusion(Yellow, [(-0.64f, -0.37f), (0.64f, -0.37f), (0, 0.74f)], 0.2f, bevel: 0)
        .Box(Ink, (0.17f, 0.44f, 0.24f), at: (0, 0.2f, 0), bevel: 0)
        .Box(Ink, (0.17f, 0.16f, 0.24f), at: (0, -0.19f, 0), bevel: 0)
        .ToMesh();

    /// <summary>
    /// The sides slope in by 0.3 over a height of 1.75, nearly 10°, which is the tilt given to the
    /// stripes.
    /// </summary>
    private static Model IronWeight() => new Model()
        .TaperedBox(Slate, (2.2f, 1.75f, 2.1f), (1.6f, 1.5f), at: (0, -0.12f, 0), bevel: 0.14f)
        .Around(4, side => side.HazardStripes((1.8f, 0.5f, 0.12f), 3, at: (0, -0.3f, -0.94f), turn: (10, 0, 0)))
        .Torus(Steel, 0.4f, 0.13f, at: (0, 1.05f, 0), turn: (90, 0, 0), sides: 10);
}
