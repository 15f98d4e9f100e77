using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Combat.Weapons;

namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>A zombie: walks straight at the vehicle's weapon and hits it, until bullets bring it down.</summary>
public sealed class EnemyController : Component
{
    /// <summary>The seconds that a zombie spends in range before its first attack.</summary>
    private const float FirstAttackDelay = 1;

    public required EnemyConfig config;
    public required EnemyView enemyView;
    public ParticleEmitter? bloodEffect;
    public WeaponController? weaponController;
    public int currentHealth;
    public float walkSpeed;
    public bool isDead;

    /// <summary>The zombie is held back at the roadside.</summary>
    public bool isStop;

    private float attackCooldown;

    public void Initialize()
    {
        isDead = false;
        currentHealth = config.Health;
        attackCooldown = FirstAttackDelay;
        walkSpeed = config.WalkSpeed;
        enemyView.Spawn(EnemyView.BodyLayer);
        enemyView.HealthBar?.SetHealth(currentHealth, config.Health, Color.Red);

        // Half of the zombies are mirror images. Mirroring the bar again keeps its number readable.
        var mirror = new Vector3(Chance.Rules.Below(2) == 0 ? -1 : 1, 1, 1);
        Transform.LocalScale = mirror;
        enemyView.HealthBar?.Transform.LocalScale = mirror;
    }

    /// <summary>One bullet's hit.</summary>
    public void TakeDamage()
    {
        if (isDead)
        {
            return;
        }

        currentHealth = Math.Max(currentHealth - config.ownDamage, 0);
        enemyView.HealthBar?.SetHealth(currentHealth, config.Health);
        enemyView.TakeDamage(EnemyView.BodyLayer);
        bloodEffect?.Play();
        if (currentHealth == 0)
        {
            Die();
        }
    }

    public void Die()
    {
        isDead = true;
        enemyView.Died(this);
        enemyView.Die(EnemyView.BodyLayer);
        enemyView.AutoHide();
    }

    protected override void OnFrame()
    {
        if (isDead || isStop || !weaponController.Exists())
        {
            return;
        }

        if (Transform.DistanceTo(weaponController.Transform) > config.AttackRange)
        {
            WalkTo(weaponController.Transform.Position);
        }
        else
        {
            Attack(weaponController);
        }
    }

    protected override void OnDestroy() => GameManager.Instance.OrNull()?.Enemies.Remove(this);

    /// <summary>Keeps to its own height: the weapon is up on the vehicle.</summary>
    private void WalkTo(Vector3 point)
    {
        var direction = ((point - Transform.Position) with { Y = 0 }).Direction();
        Transform.Position += direction * (walkSpeed * Clock.Delta);
        Transform.Forward = direction;
    }

    private void Attack(WeaponController weapon)
    {
        if (attackCooldown > 0)
        {
            attackCooldown -= Clock.Delta;
            return;
        }

        enemyView.Attack(EnemyView.BodyLayer);
        weapon.TakeDamage(config.otherDamage);
        attackCooldown = config.AttackRate;
    }
}
