using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Level;
using Plowtown.Game.Level.Visuals;
using Plowtown.Game.Run.Digging;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Templates.Digging;

/// <summary>
/// The blocks that the shovel digs up, and the bursts that they come out of. Variants go by environment.
/// </summary>
public static class Blocks
{
    /// <summary>The edge of a block on the bed. Its origin is its centre.</summary>
    public const float Size = 0.42f;

    /// <summary>Seconds between two pairs of blocks: the bed fills about two thirds of the way along a level.</summary>
    private const float DigInterval = 0.47f;

    /// <summary>A stored block's scale. In flight it is 0.5, so it lands with a squeeze.</summary>
    private const float Scale = 0.34f;

    public static IReadOnlyList<Template<MyCube>> All { get; } =
    [
        Block(EnvironmentType.Desert, Orange, Amber, Color.Hex(0xFFC878)),
        Block(EnvironmentType.Snow, Color.Hex(0x35B4FF), Ice, Color.Hex(0xB4EEFF)),
        Block(EnvironmentType.Farm, Color.Hex(0xE8A82E), Color.Hex(0xFFC926), Color.Hex(0xF7E08A)),
    ];

    private static Template[] Bursts { get; } =
    [
        Burst(EnvironmentType.Desert, Sand, Amber),
        Burst(EnvironmentType.Snow, White, Glass),
        Burst(EnvironmentType.Farm, Straw, Lamplight),
    ];

    /// <summary>White, so that the material alone gives a block its colour, its blinking and its gold.</summary>
    private static Mesh Cube => field ??= new Model()
        .Box(White, Size / Scale * 0.97f, bevel: 0.2f)
        .Paint((position, _, color) => position.Y < 0 ? color.Shaded(0.84f) : color)
        .ToMesh();

    /// <summary>What a run's pool must hold.</summary>
    public static IEnumerable<PoolingObjects> PoolKinds() =>
        [new(PoolType.Brick, All) { initialCount = 4 }, new(PoolType.DesertMineCube, Bursts) { initialCount = 4 }];

    /// <summary>The component for the trigger of a road piece's layer.</summary>
    public static ShovelCollector NewCollector() => new() { allCubeTypes = All, spawnInterval = DigInterval };

    private static Template<MyCube> Block(EnvironmentType land, params Color[] shades) => new($"{land}Block", block =>
    {
        var material = new Material { Color = Chance.Looks.Pick(shades), Gloss = 0.3f, Glow = 0.2f };
        block.Scaled(Scale).With(new ModelRenderer(Cube, material) { CastsShadow = false });
        block.Add(new BlinkingColorChanger());
        return block.Add(new MyCube { poolType = PoolType.Brick, id = (byte)land });
    });

    private static Template Burst(EnvironmentType land, params Color[] colors) => new($"{land}DigBurst", burst =>
    {
        var crumbs = Effects.Emitter(burst.Inactive(), "Crumbs", EffectStyles.Chunks with
        {
            Burst = 5,
            Life = (0.35f, 0.55f),
            Direction = new Vector3(0, 1, 1.2f),
            Spread = (0, 22),
            Speed = (9, 13),
            Size = (0.18f, 0.34f),
            Colors = colors,
        });
        crumbs.PlaysOnEnable = true;
        var item = burst.Add(new DesertMineCube { poolType = PoolType.DesertMineCube, id = (byte)land });
        burst.Add(new ReturnsToPool { item = item, effect = crumbs });
    });
}
