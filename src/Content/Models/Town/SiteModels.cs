using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Town;

/// <summary>What lies about on a building site. Things stand on their origin unless they say otherwise.</summary>
internal static class SiteModels
{
    /// <summary>The brick's mesh is twice this size, since bricks are stacked and thrown at half scale.</summary>
    public static readonly Vector3 BrickSize = new(0.64f, 0.32f, 0.42f);

    /// <summary>
    /// Centred on its origin. Hundreds are stacked, so it is only a box that narrows and lightens upward.
    /// </summary>
    public static Mesh LooseBrick => field ??= new Model()
        .TaperedBox(Color.Hex(0xFA7448), BrickSize * 2, (BrickSize.X * 1.8f, BrickSize.Z * 1.7f), bevel: 0)
        .Paint((point, normal, color) => color.Shaded(normal.Y > 0.9f ? 1.12f : point.Y > 0 ? 1.05f : 0.72f))
        .ToMesh();

    public static Mesh Pallet => field ??= new Model()
        .Repeat(3, (pallet, i) => pallet.Box(DarkWood, (0.3f, 0.16f, 2.5f), at: (1.3f * (i - 1), 0.08f, 0), bevel: 0))
        .Repeat(5, (pallet, i) => pallet.Box(
            i % 2 == 0 ? LightWood : Wood.Shaded(1.1f), (3.1f, 0.1f, 0.42f), at: (0, 0.2f, 0.53f * (i - 2)), bevel: 0))
        .ToMesh();

    public static Mesh FillCircle => field ??= new Model()
        .Lathe(White, [(1.5f, 0), (1.46f, 0.09f), (1.3f, 0.09f)], sides: 28)
        .Lathe(Color.Hex(0x5CE86B), [(1.3f, 0.07f), (0, 0.07f)], sides: 28)
        .ToMesh();

    public static Mesh Wheelbarrow => field ??= new Model()
        .TaperedBox(Teal, (0.7f, 0.45f, 0.9f), (1, 1.4f), at: (0, 0.65f, 0))
        .Blob(Sand, (0.42f, 0.26f, 0.6f), at: (0, 0.9f, 0), coarse: true)
        .Cylinder(Tyre, 0.28f, 0.16f, at: (0, 0.28f, 0.7f), turn: (0, 0, 90), sides: 8, bevel: 0)
        .Mirrored(side => side
            .Rod(Wood, (0.12f, 0.3f, 0.7f), (0.42f, 0.75f, -1.3f), 0.06f, sides: 4)
            .Rod(Slate, (0.3f, 0.5f, -0.4f), (0.34f, 0, -0.5f), 0.05f, sides: 4))
        .ToMesh();

    /// <summary>A stack of boards along z.</summary>
    public static Mesh Boards => field ??= new Model()
        .Repeat(5, (stack, i) => stack.Box(
            LightWood.Shaded(1 - 0.07f * (i % 3)), (0.42f, 0.18f, 2.4f),
            at: (0.46f * (i % 3 - 1) + 0.2f * (i / 3), 0.1f + 0.19f * (i / 3), 0.1f * (i % 2)), turn: (0, 4 * i - 8, 0),
            bevel: 0))
        .ToMesh();
}
