using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Models.Combat;

public static class CombatModels
{
    /// <summary>From the foot of the turret to the axis of its barrels.</summary>
    public const float BarrelHeight = 0.62f;

    /// <summary>From the turret's middle to its muzzles.</summary>
    public const float BarrelLength = 1.35f;

    private static readonly Color Soil = Color.Hex(0x6B4238);

    /// <summary>A toy blaster's body, with a hopper of the balls that it fires.</summary>
    public static Mesh TurretHousing => field ??= new Model()
        .Cylinder(Slate, 0.55f, 0.16f, at: (0, 0.08f, 0), sides: 12)
        .Cylinder(Silver, 0.3f, 0.25f, at: (0, 0.25f, 0), bevel: 0)
        .Box(Purple, (0.95f, 0.62f, 1.05f), at: (0, BarrelHeight, -0.05f), bevel: 0.18f)
        .Mirrored(side => side
            .Cylinder(Yellow, 0.25f, 0.14f, at: (0.5f, BarrelHeight, -0.05f), turn: (0, 0, 90), bevel: 0.04f))
        .Cylinder(White, 0.34f, 0.16f, at: (0, 0.98f, -0.15f))
        .Repeat(3, (hopper, i) => hopper
            .Sphere(Orange, 0.17f, at: (0.15f * (i - 1), 1.12f, -0.24f + 0.26f * (i % 2)), sides: 6))
        .ToMesh();

    public static Mesh TurretBarrels => field ??= new Model()
        .Mirrored(side => side
            .Rod(Silver, (0.23f, 0, 0.3f), (0.23f, 0, 1.2f), 0.15f, sides: 8)
            .Cylinder(Yellow, 0.22f, 0.28f, at: (0.23f, 0, BarrelLength - 0.14f), turn: (90, 0, 0), sides: 8)
            .Rod(Ink, (0.23f, 0, 1.2f), (0.23f, 0, BarrelLength + 0.01f), 0.12f))
        .ToMesh();

    public static Mesh Bullet => field ??= new Model().Sphere(Orange, (0.24f, 0.24f, 0.32f), sides: 8).ToMesh();

    /// <summary>The churned earth that a zombie has climbed out of.</summary>
    public static Mesh Burrow => field ??= new Model()
        .Cylinder(Soil.Shaded(0.6f), 0.7f, 0.2f, sides: 8, bevel: 0)
        .Around(7, rim => rim.Blob(Soil, (0.3f, 0.24f, 0.38f), at: (0.75f, 0.08f, 0), coarse: true))
        .ToMesh();

    /// <summary>A crooked board with a zombie's face on it, which faces −z.</summary>
    public static Mesh WarningSign => field ??= new Model()
        .Box(Wood, (0.2f, 2.4f, 0.16f), at: (0, 1.2f, 0.14f))
        .Add(SignBoard, at: (0, 2.3f, 0), turn: (10, 0, 7))
        .ToMesh();

    private static Model SignBoard => new Model()
        .Box(Ink, (1.6f, 1.6f, 0.1f), at: (0, 0, 0.02f), turn: (0, 0, 45))
        .Box(Yellow, (1.4f, 1.4f, 0.12f), turn: (0, 0, 45))
        .Sphere(Green, (0.52f, 0.52f, 0.12f), at: (0, 0, -0.06f))
        .Box(Ink, (0.4f, 0.11f, 0.05f), at: (0, -0.24f, -0.16f), turn: (0, 0, 10), bevel: 0)
        .Mirrored(side => side
            .Sphere(White, (0.17f, 0.17f, 0.06f), at: (0.2f, 0.1f, -0.16f), sides: 8)
            .Sphere(Ink, (0.07f, 0.07f, 0.04f), at: (0.22f, 0.1f, -0.21f), sides: 5));
}
