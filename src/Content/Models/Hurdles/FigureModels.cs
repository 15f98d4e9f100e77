/*
 * Builds two characters as arrays of pieces that can tumble apart or be joined into one mesh.
 * Torso, head and hat are written in the coordinates of the whole figure and passed through
 * Piece.Of, which centres the mesh and keeps its old centre as the piece's place. Arms are one
 * shared mesh placed twice. The arrays are built once and handed to every reader, so a change to
 * an element would reach all of them.
 */
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Hurdles;

/// <summary>
/// Figures about 3 high that stand on y = 0 and face −z. Each lists its base, chest, head, hat, left and right arm.
/// </summary>
public static class FigureModels
{
    /// <summary>
    /// The three hat parts share a 14° tilt, and their z grows with y to stay on the tilted axis:
    /// from brim to crown y rises 0.25 and z 0.06, about 0.25 × tan 14°. A new tilt needs new z
    /// values. Coal, scarf, nose and cheeks belong to the Model of the ball they touch, so they fly
    /// off with it.
    /// </summary>
    public static Piece[] Snowman => field ??=
    [
        Piece.Of(new Model().Sphere(White, (0.82f, 0.72f, 0.82f), at: (0, 0.6f, 0), sides: 12)),
        Piece.Of(new Model()
            .Sphere(White, (0.62f, 0.56f, 0.62f), at: (0, 1.5f, 0), sides: 12)
            .Sphere(Ink, 0.08f, at: (0, 1.62f, -0.59f), sides: 6)
            .Sphere(Ink, 0.08f, at: (0, 1.36f, -0.59f), sides: 6)
            .Torus(Red, 0.38f, 0.13f, at: (0, 1.96f, 0), sides: 10)
            .Box(Red, (0.22f, 0.6f, 0.1f), at: (-0.27f, 1.66f, -0.53f), turn: (18, 20, -6), bevel: 0.04f)),
        Piece.Of(new Model()
            .Sphere(White, 0.48f, at: (0, 2.36f, 0), sides: 12)
            .Cone(Orange, 0.1f, 0.5f, at: (0, 2.36f, -0.66f), turn: (-90, 0, 0), sides: 6, bevel: 0)
            .Mirrored(face => face
                .Sphere(Ink, 0.07f, at: (0.18f, 2.5f, -0.41f), sides: 6)
                .Sphere(Pink, (0.09f, 0.06f, 0.05f), at: (0.3f, 2.32f, -0.36f), turn: (0, -35, 0), sides: 6))),
        Piece.Of(new Model()
            .Cylinder(Navy, 0.5f, 0.08f, at: (0, 2.78f, 0.08f), turn: (14, 0, 0), bevel: 0.03f)
            .Cylinder(Navy, 0.32f, 0.52f, at: (0, 3.03f, 0.14f), turn: (14, 0, 0))
            .Cylinder(Pine, 0.335f, 0.14f, at: (0, 2.89f, 0.11f), turn: (14, 0, 0), bevel: 0)),
        new(Twig, (-0.9f, 1.85f, 0), (0, 180, 0)),
        new(Twig, (0.9f, 1.85f, 0)),
    ];

    /// <summary>
    /// The bale is already centred on its origin, so it needs no Piece.Of; at scale 1.1 its half
    /// height is 0.44, which the 0.45 lift clears. The pumpkin is added to a Model instead of being
    /// its own piece, so that eyes and mouth stay stuck to it. The hat follows the same rule as the
    /// snowman's, here with 18°.
    /// </summary>
    public static Piece[] Scarecrow => field ??=
    [
        new(HarvestModels.Bale, (0, 0.45f, 0), Scale: 1.1f),
        Piece.Of(new Model()
            .Box(Blue, (0.95f, 0.62f, 0.66f), at: (0, 1.15f, 0), bevel: 0.14f)
            .Box(Red, (0.9f, 0.6f, 0.6f), at: (0, 1.68f, 0), bevel: 0.14f)
            .Box(Blue, (0.5f, 0.34f, 0.1f), at: (0, 1.56f, -0.29f), bevel: 0)
            .Box(Lime, (0.22f, 0.2f, 0.04f), at: (0.2f, 1.14f, -0.33f), turn: (0, 0, 12), bevel: 0)
            .Mirrored(side => side
                .Box(Blue, (0.12f, 0.5f, 0.64f), at: (0.22f, 1.75f, 0), bevel: 0)
                .Sphere(Yellow, 0.06f, at: (0.2f, 1.66f, -0.35f), sides: 6))),
        Piece.Of(new Model()
            .Add(HarvestModels.Pumpkin, at: (0, 2.36f, 0), scale: 0.95f)
            .Extrusion(
                Ink,
                [(-0.28f, 0.06f), (-0.15f, -0.1f), (0.15f, -0.1f), (0.28f, 0.06f), (0, 0)],
                0.16f,
                at: (0, 2.25f, -0.53f),
                bevel: 0)
            .Mirrored(face => face.Extrusion(
                Ink, [(-0.1f, 0), (0.1f, 0), (0, 0.18f)], 0.2f, at: (0.2f, 2.42f, -0.48f), bevel: 0))),
        Piece.Of(new Model()
            .Cone(Cream, 0.72f, 0.14f, at: (0, 2.84f, 0.14f), turn: (18, 0, 0), topRadius: 0.4f, bevel: 0.03f)
            .Cone(Cream, 0.38f, 0.42f, at: (0, 3.06f, 0.21f), turn: (18, 0, 0), topRadius: 0.26f)
            .Cylinder(Purple, 0.39f, 0.12f, at: (0, 2.95f, 0.18f), turn: (18, 0, 0), bevel: 0)),
        new(Sleeve, (-0.85f, 1.85f, 0), (0, 180, 0)),
        new(Sleeve, (0.85f, 1.85f, 0)),
    ];

    /// <summary>
    /// Reaches toward +x. Its parts are centred on z = 0, so turning it 180° about y gives a
    /// matching left arm. The inner end, at x = −0.45, lands at 0.45 in the snowman and is buried
    /// in the chest.
    /// </summary>
    private static Mesh Twig => field ??= new Model()
        .Rod(DarkWood, (-0.45f, -0.25f, 0), (0.35f, 0.2f, 0), 0.06f, sides: 5)
        .Sphere(Red, (0.2f, 0.15f, 0.1f), at: (0.42f, 0.25f, 0), turn: (0, 0, 30), sides: 6)
        .Sphere(Red, 0.08f, at: (0.28f, 0.36f, 0), sides: 6)
        .ToMesh();

    /// <summary>
    /// Three straws start inside the rounded cuff and fan out, ending at y = −0.04, 0.13 and 0.3.
    /// As with Twig, keep the parts centred on z = 0 or the left arm will not match the right.
    /// </summary>
    private static Mesh Sleeve => field ??= new Model()
        .Limb(Red, (-0.4f, -0.08f, 0), (0.2f, 0.05f, 0), 0.17f, 0.2f)
        .Repeat(3, (hand, i) => hand.Rod(Cream, (0.3f, 0.07f, 0), (0.65f, 0.17f * i - 0.04f, 0), 0.06f, sides: 4))
        .ToMesh();
}
