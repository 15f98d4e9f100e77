/*
 * Builds the heaps and their markers on first use and then hands out the same mesh each time. The
 * three heaps share Heap, which gives the body and its lumps, and each adds its own trimmings in
 * evenly turned copies before everything is merged. Radius sets both the foot of a heap and the
 * size of the ring round it.
 */
using Plowtown.Content.Models.Particles;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Rescue;

/// <summary>The heaps that people are stranded on, standing on the road's surface.</summary>
public static class PileModels
{
    public const float Radius = 1.6f;

    /// <summary>Where people stand on a heap, a little sunk in.</summary>
    public const float Height = 1.15f;

    public static readonly Color SnowColor = Color.Hex(0xE2F4FF);
    public static readonly Color SandColor = Color.Hex(0xFFB94F);
    public static readonly Color HayColor = Color.Hex(0xF5A623);

    public static Mesh Snowdrift => field ??= Heap(SnowColor, Snow)
        .Around(3, ice => ice
            .Cone(Ice, 0.2f, 0.7f, at: (1.05f, 1.1f, 0.7f), turn: (0, 0, -28), sides: 5, faceted: true))
        .ToMesh();

    public static Mesh Dune => field ??= Heap(SandColor, Color.Hex(0xFFCF78))
        .Around(3, stones => stones.Blob(Brick, 0.22f, at: (1.05f, 0.95f, 0.7f), coarse: true))
        .ToMesh();

    public static Mesh Haystack => field ??= Heap(HayColor, Yellow)
        .Around(11, hay => hay.Rod(Cream, (0.9f, 0.8f, 0), (1.6f, 1.25f, 0.3f), 0.035f, sides: 3))
        .ToMesh();

    /// <summary>
    /// The tube's centre runs at 1.95 and its inner side at 1.85, which leaves 0.25 between it and
    /// the foot of the heap's body.
    /// </summary>
    public static Mesh Ring => field ??=
        new Model().Torus(Color.Hex(0x3BE85A), Radius + 0.35f, 0.1f, sides: 24, tubeSides: 4).ToMesh();

    /// <summary>Stands on its edge.</summary>
    public static Mesh Coin => field ??= new Model()
        .Cylinder(Gold, 0.45f, 0.14f, turn: (90, 0, 0), sides: 12, bevel: 0.04f)
        .Extrusion(Lamplight, ParticleShapes.StarOutline(5, 0.27f), 0.36f, bevel: 0, scale: 0.55f)
        .ToMesh();

    /// <summary>
    /// The profile climbs from the foot to the axis, which turns its outside away from the heap.
    /// The smaller lump sits about 36 degrees round from the larger one, halfway to the next of the
    /// five copies.
    /// </summary>
    private static Model Heap(Color body, Color lumps) => new Model()
        .Lathe(body, [(Radius, 0), (Radius - 0.1f, 0.6f), (1.15f, 1.08f), (0.7f, 1.24f), (0, 1.3f)], sides: 12)
        .Around(5, ring => ring
            .Sphere(lumps, (0.52f, 0.48f, 0.56f), at: (1.25f, 0.6f, 0), sides: 8)
            .Sphere(lumps, 0.33f, at: (1.22f, 0.5f, 0.9f), sides: 6));
}
