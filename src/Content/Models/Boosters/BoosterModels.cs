/*
 * Builds the booster meshes by chaining shapes onto a new Model and ending with ToMesh. A mesh is
 * built on the first read of its property and then held in the backing field, so later reads
 * return the same object. Stars go on through Around, which repeats them about the middle so that
 * they show from more than one side.
 */
using Plowtown.Content.Models.Particles;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Boosters;

/// <summary>
/// The five boosters as things: each is about 1.5 across, centred on its origin, and the same from behind.
/// </summary>
public static class BoosterModels
{
    /// <summary>
    /// The right half only, from the bottom point up to the top one, both on x = 0. Shield mirrors
    /// it for the left.
    /// </summary>
    private static readonly (float, float)[] Crest =
        [(0, -0.8f), (0.42f, -0.52f), (0.62f, -0.08f), (0.64f, 0.52f), (0.3f, 0.6f), (0, 0.78f)];

    private static readonly (float, float)[] UpArrow =
        [(-0.17f, -0.3f), (0.17f, -0.3f), (0.17f, 0.02f), (0.42f, 0.02f), (0, 0.46f), (-0.42f, 0.02f), (-0.17f, 0.02f)];

    /// <summary>Where the bomb's fuse burns.</summary>
    public static Vector3 FuseTip => new(0.55f, 0.78f, 0);

    public static Mesh Bomb => field ??= new Model()
        .Sphere(Navy, 0.62f, at: (0, -0.12f, 0), sides: 16)
        .Cylinder(Silver, 0.22f, 0.22f, at: (0.2f, 0.47f, 0), turn: (0, 0, -20))
        .Limb(Cream, (0.22f, 0.55f, 0), (0.33f, 0.76f, 0), 0.06f)
        .Limb(Cream, (0.33f, 0.76f, 0), FuseTip, 0.06f)
        .Blob(Orange, 0.14f, at: FuseTip, roughness: 0.3f, coarse: true)
        .Around(2, face => face.Add(ParticleShapes.Star, at: (0, -0.12f, -0.58f), scale: 0.6f, tint: Yellow))
        .ToMesh();

    /// <summary>
    /// The arms repeat the half ring's 0.45 and 0.23 so that they run on smoothly from its ends.
    /// The tips are slightly wider, 0.245, to cover the red.
    /// </summary>
    public static Mesh Magnet => field ??= new Model()
        .Torus(Red, 0.45f, 0.23f, at: (0, -0.08f, 0), turn: (90, 0, 0), sides: 10, tubeSides: 10, arc: 180)
        .Mirrored(arm => arm
            .Cylinder(Red, 0.23f, 0.44f, at: (0.45f, 0.12f, 0), bevel: 0)
            .Cylinder(Snow, 0.245f, 0.36f, at: (0.45f, 0.5f, 0)))
        .ToMesh();

    /// <summary>
    /// The slice drops the two points on x = 0, which would otherwise come twice: 6 + 4 = 10
    /// corners. Flipping turns an outline's direction round, so the flipped points are also
    /// reversed to restore it. The halves are 0.38 deep against 0.26 and stand out of the purple.
    /// </summary>
    public static Mesh Shield => field ??= new Model()
        .Extrusion(Purple, [.. Crest, .. Crest[1..^1].Reverse().Select(Flipped)], 0.26f, bevel: 0.07f)
        .Extrusion(Blue, Crest, 0.38f, scale: (0.76f, 0.78f, 1))
        .Extrusion(Ice, [.. Crest.Reverse().Select(Flipped)], 0.38f, scale: (0.76f, 0.78f, 1))
        .Around(2, face => face.Add(ParticleShapes.Star, at: (0, 0.04f, -0.2f), scale: 0.55f))
        .ToMesh();

    /// <summary>A crate heaped with blocks, under an arrow.</summary>
    public static Mesh Capacity => field ??= new Model()
        .Box(LightWood, (1.05f, 0.56f, 0.8f), at: (0, -0.45f, 0))
        .Repeat(2, (crate, i) => crate.Box(Wood, (1.14f, 0.15f, 0.9f), at: (0, -0.68f + 0.48f * i, 0), bevel: 0.04f))
        .Mirrored(load => load.Box(Ice, 0.38f, at: (0.31f, -0.05f, 0), turn: (8, 20, -12)))
        .Extrusion(Green, UpArrow, 0.3f, at: (0, 0.34f, 0), scale: 1.1f)
        .ToMesh();

    /// <summary>
    /// The inner model lets one turn tilt the block and its four stars together.
    /// </summary>
    public static Mesh GoldenBlock => field ??= new Model()
        .Add(
            new Model()
                .Box(Gold, 1, bevel: 0.14f)
                .Around(4, side => side.Add(ParticleShapes.Star, at: (0, 0, -0.5f), scale: 0.66f, tint: Cream)),
            turn: (10, 30, 14))
        .ToMesh();

    private static (float, float) Flipped((float X, float Y) point) => (-point.X, point.Y);
}
