/*
 * Keeps the list of bullets in flight. A PlayerAttack event takes a view from the object pool,
 * sets up its controller and lists it. OnFrame then moves the listed bullets, and gives back to
 * the pool those that hit or run out of time.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Pooling;
using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>Answers each shot with a pooled bullet, and flies the bullets.</summary>
public sealed class BulletManager : Component
{
    public readonly List<BulletController> bullets = [];

    private ObjectPool objectPool = null!;

    public void SpawnBullet(Transform bulletSpawnPoint, EnemyController target, WeaponConfig weaponModel)
    {
        var view = (BulletView)objectPool.GetObject(PoolType.Bullet, (byte)weaponModel.BulletIndex);
        view.bulletController.BulletControllerSetup(
            weaponModel.BulletIndex, view, bulletSpawnPoint, target, weaponModel);
        bullets.Add(view.bulletController);
        // Comes after the setup has moved the bullet, so that clearing the trail in Show leaves no
        // streak from its last position.
        view.Show();
    }

    protected override void OnEnable() => Observer.PlayerAttack += SpawnBullet;

    protected override void OnFirstFrame() => objectPool = Scene.Require<ObjectPool>();

    protected override void OnFrame()
    {
        // Runs backwards because RemoveBullet shortens the list during the loop.
        for (var i = bullets.Count - 1; i >= 0; i--)
        {
            var bullet = bullets[i];
            bullet.MoveToTarget();
            // Time is tested first, so a bullet that expires in this frame deals no hit.
            if (bullet.IsTimeUp() || bullet.IsCollideEnemy())
            {
                RemoveBullet(bullet);
            }
        }
    }

    protected override void OnDisable() => Observer.PlayerAttack -= SpawnBullet;

    private void RemoveBullet(BulletController bullet)
    {
        bullets.Remove(bullet);
        bullet.View.AutoHide();
        objectPool.AddObject(bullet.View);
    }
}
