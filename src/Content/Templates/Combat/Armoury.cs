/*
 * Assembles the turret, its bullet and the settings that tie them together. Config carries the
 * turret as a typed template whose builder, BuildTurret, returns the controller; PoolKinds lists
 * the bullet and the zombies for the pool. Within the turret, the view, the stand and the
 * controller share one WeaponView, and Motions supplies the clips for the stand's states, which
 * raise, fire and stow it.
 */
using Plowtown.Content.Models.Combat;
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Combat.Weapons;
using static Plowtown.Content.Models.Kit.Palette;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Combat;

/// <summary>The turret that every vehicle carries, and its bullet.</summary>
public static class Armoury
{
    /// <summary>
    /// In units a second: 1.2 a frame, so a bullet cannot step over a target of <see cref="HitRadius"/>.
    /// </summary>
    private const float BulletSpeed = 36;

    /// <summary>
    /// A bullet covers 2.2 from edge to edge and moves 1.2 between frames, so its successive
    /// positions overlap. At 30 frames a second, gaps would open above a speed of 66.
    /// </summary>
    private const float HitRadius = 1.1f;

    private static readonly Material Tracer =
        new() { Glow = 1, Color = Yellow with { A = 0.8f }, Blending = Blending.Alpha };

    /// <summary>
    /// The trail and the controller are added while the view's initialiser runs, so the view goes
    /// on last with both links set.
    /// </summary>
    public static Template Bullet { get; } = new("Bullet", root => root
        .With(new ModelRenderer(CombatModels.Bullet, new Material { Glow = 0.7f }) { CastsShadow = false })
        .With(new BulletView
        {
            poolType = PoolType.Bullet,
            Trail = root.Add(new Trail { Width = 0.4f, Material = Tracer }),
            bulletController = root.Add(new BulletController { BulletRadius = HitRadius }),
        }));

    /// <summary>
    /// The turret cannot reach a zombie that is close enough to strike, which is what makes a stall deadly.
    /// </summary>
    public static GameConfig Config { get; } = new()
    {
        Weapons =
        [
            new WeaponConfig
            {
                Prefab = new Template<WeaponController>("Turret", BuildTurret),
                BulletSpeed = BulletSpeed,
                MinRange = 4,
                Health = 100,
                Levels = [new WeaponLevelConfig(FireRate: 0.1f, Rounds: 1, MaxRange: 13)],
            },
        ],
    };

    /// <summary>The kinds that the run's pool needs for a fight. A road with zombies stocks its own.</summary>
    public static PoolingObjects[] PoolKinds() =>
        [new(PoolType.Bullet, Bullet), new(PoolType.Zombies, Horde.Variants) { initialCount = 0 }];

    private static WeaponController BuildTurret(SceneObject root)
    {
        // Housing, barrels and muzzle are nested under the lift, so scaling it raises or stows
        // them together. The range circle and the health bar are outside it and keep their own
        // size.
        var lift = root.AddChild("Lift");
        var housing = lift.AddChild("Housing").Showing(CombatModels.TurretHousing, new Material { Gloss = 0.5f });
        var barrels = housing.AddChild("Barrels").At(0, CombatModels.BarrelHeight).Showing(CombatModels.TurretBarrels);
        var muzzle = barrels.AddChild("Muzzle").At(0, 0, CombatModels.BarrelLength);
        var circle = root.AddChild("Range");
        // The view comes first because the stand and the controller below both refer to it.
        var view = root.Add(new WeaponView
        {
            BulletNode = muzzle.Transform,
            MuzzleFlash = Effects.Emitter(muzzle, "Flash", MuzzleFlash),
            RangeLine = circle.Add(new Line { Material = new Material { Glow = 1, Color = Pink } }),
            healthBar = HealthBars.AddTo(root, height: 2.3f, width: 240),
        });
        root.Add(new TurretStand
        {
            view = view,
            circleHeight = RoadMetrics.LayerDepth + 0.15f,
            animator = root.Add(Motions(lift, barrels, circle, Effects.Puff(root))),
        });
        return root.Add(new WeaponController { view = view, gun = barrels, rotateSpeed = 1500 });
    }

    /// <summary>
    /// A single still particle of constant size, local to the muzzle so that it stays there as the
    /// barrels turn.
    /// </summary>
    private static ParticleStyle MuzzleFlash => EffectStyles.Stars with
    {
        Burst = 1,
        Life = 0.1f,
        Speed = 0,
        Size = 1.1f,
        SizeOverLife = _ => 1,
        IsLocal = true,
    };

    private static Animator Motions(SceneObject lift, SceneObject barrels, SceneObject circle, ParticleEmitter puff)
    {
        // Raise leads to Ready and Stow to Stowed by name. Firing starts with the barrels 0.3 back
        // and lets them slide home. Stowing swells to 1.1 within the first 0.09 s, then shrinks to
        // nothing.
        return new Animator(
            Sized(new(TurretStand.Stowed), _ => 0),
            Sized(new(TurretStand.Raise, 0.4f) { Next = TurretStand.Ready, FadeIn = 0 }, t => Ease.OutBack(t))
                .Cue(0, puff.Play),
            Sized(new(TurretStand.Ready), _ => 1),
            Sized(new(TurretStand.Fire, 0.12f) { FadeIn = 0 }, _ => 1).Move(barrels, t => new(0, 0, 0.3f * (t - 1))),
            Sized(new(TurretStand.Stow, 0.3f) { Next = TurretStand.Stowed }, Keys((0, 1), (0.3f, 1.1f), (1, 0))));

        // Gives a state its size, for lift and circle alike, and switches both off at size 0. The
        // animator must stay on the root: on the lift it would be switched off along with it and
        // could not bring it back.
        AnimationClip Sized(AnimationClip clip, Curve<float> size) => clip
            .Scale(lift, size).Drive(t => lift.SetActive(size(t) > 0))
            .Scale(circle, size).Drive(t => circle.SetActive(size(t) > 0));
    }
}
