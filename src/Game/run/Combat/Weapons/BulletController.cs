/*
 * Moves one pooled bullet and decides when it strikes. BulletManager calls BulletControllerSetup
 * for each shot, then MoveToTarget, IsTimeUp and IsCollideEnemy as the frames pass. The heading is
 * fixed at setup, while the hit test measures to where the zombie is now.
 */
using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>One shot: it flies straight at where its target stood, and can hit that zombie alone.</summary>
public sealed class BulletController : Component
{
    public float BulletRadius = 0.25f;

    /// <summary>In seconds.</summary>
    public float LifeTime = 2, TrailMin = 0.05f, TrailMax = 0.2f;

    private float _removeTime;
    private float _bulletSpeed;
    private EnemyController _enemy = null!;

    public BulletView View { get; set; } = null!;

    /// <summary>The bullet's variant in the pool.</summary>
    public int Index { get; private set; }

    private Transform Target => _enemy.enemyView.animNode;

    public void BulletControllerSetup(
        int index, BulletView view, Transform bulletNode, EnemyController enemy, WeaponConfig weaponModel)
    {
        (View, Index, _enemy) = (view, index, enemy);
        // A bullet that misses is taken back after this: at speed 30 the default 2 seconds carry
        // it 60 units.
        _removeTime = Clock.Now + LifeTime;
        _bulletSpeed = weaponModel.BulletSpeed;
        view.Transform.Position = bulletNode.Position;
        view.Transform.LookAt(Target.Position);
        view.Trail.Time = Chance.Looks.Range(TrailMin, TrailMax);
        view.ShowTrail();
    }

    public void MoveToTarget() => View.Transform.Position += View.Transform.Forward * (_bulletSpeed * Clock.Delta);

    public bool IsTimeUp() => Clock.Now > _removeTime;

    /// <summary>Also deals the hit.</summary>
    public bool IsCollideEnemy()
    {
        var hits = View.Transform.DistanceTo(Target) < BulletRadius;
        if (hits)
        {
            AttackState();
        }

        return hits;
    }

    public void AttackState()
    {
        // The flag holds one bullet to one hit; BulletView clears it when the bullet is shown
        // again or hidden.
        if (!View.isShoot)
        {
            View.isShoot = true;
            _enemy.TakeDamage();
        }
    }

    public void HideTrail() => View.HideTrail();
}
