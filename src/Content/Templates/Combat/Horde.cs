/*
 * Builds the zombie templates: a costumed figure with its effects, trigger, ragdoll, health bar
 * and controller on one root. Zombie wraps Build in a tagged template, and the variants differ in
 * costume and in a few values changed from Shambler. Shambler's AttackRange of 3.9 has to stay
 * below the turret's MinRange of 4, or zombies could be shot while they strike.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Combat.Zombies;
using static Plowtown.Content.Models.Kit.Palette;

namespace Plowtown.Content.Templates.Combat;

/// <summary>The four zombies, in the order of their variant numbers.</summary>
public static class Horde
{
    /// <summary>
    /// Scales the figure alone, to about 2.4 tall; the chest, the capsule and the health bar are
    /// placed in unscaled units.
    /// </summary>
    private const float Size = 1.25f;
    private const float ChestHeight = 1.1f;

    /// <summary>Slower than a vehicle in deep snow, which therefore drives out of reach before a blow falls.</summary>
    private static readonly EnemyConfig Shambler = new()
    {
        WalkSpeed = 3.2f,
        Health = 100,
        ownDamage = 50,
        AttackRange = 3.9f,
        AttackRate = 0.6f,
        otherDamage = 14,
    };

    /// <summary>
    /// The ids must match the places in the list. Shambler has to be declared above, since its
    /// values are read as soon as this initialiser runs.
    /// </summary>
    public static IReadOnlyList<Template> Variants { get; } =
    [
        Zombie(0, "Sleepwalker", () => ZombieWardrobe.Sleepwalker, Shambler),
        Zombie(1, "Cook", () => ZombieWardrobe.Cook, Shambler with { ownDamage = 34, otherDamage = 18 }),
        Zombie(2, "Granny", () => ZombieWardrobe.Granny, Shambler with { WalkSpeed = 2.8f, AttackRate = 0.45f }),
        Zombie(3, "Dandy", () => ZombieWardrobe.Dandy, Shambler with { WalkSpeed = 3.6f }),
    ];

    /// <summary>
    /// The costume comes as a function, so it is not fetched until a zombie is built.
    /// </summary>
    private static Template Zombie(byte id, string name, Func<Costume> costume, EnemyConfig config) =>
        new(name, root => Build(root, id, costume(), config)) { Tag = Tags.Zombie };

    private static void Build(SceneObject root, byte id, Costume costume, EnemyConfig config)
    {
        var figure = new Figure(root, costume);
        figure.Root.Scaled(Size);
        var chest = root.AddChild("Chest").At(0, ChestHeight);
        // One splatter emitter serves both the view and the controller, while the earth goes to
        // the motions.
        var splat = Effects.Chunks(chest.AddChild("Splat").Scaled(0.6f), Lime, Green, Orange);
        var earth = Effects.Chunks(root.AddChild("Earth").Scaled(0.8f), DarkWood, Wood);
        root.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.UnitY * ChestHeight });
        // The ragdoll needs the finished figure, as it puts bodies, joints and colliders on the
        // figure's parts.
        var view = root.Add(new EnemyView
        {
            poolType = PoolType.Zombies,
            id = id,
            Config = config,
            animNode = chest.Transform,
            _animator = root.Add(ZombieMotions.For(figure, earth)),
            _physicsView = Ragdoll.AddTo(root, figure),
            HealthBar = HealthBars.AddTo(root, height: 3.3f, width: 170),
            BloodEffect = splat,
            VanishEffect = Effects.Emitter(chest, "Poof", EffectStyles.Puff with { Life = 0.4f, Size = (1.2f, 1.8f) }),
        });
        var zombie = root.Add(new EnemyController { config = config, enemyView = view, bloodEffect = splat });
        root.Add(new ShovedAside { zombie = zombie });
    }
}
