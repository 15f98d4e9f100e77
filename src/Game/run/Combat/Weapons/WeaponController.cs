/*
 * Searches for a target on a timer, turns towards it and announces shots, and keeps the health
 * that zombies wear down. SetWeapon must come first, since without a config nothing is aimed,
 * fired or damaged. AutoAttack passes the nearest zombie to TryToAttack, whose shots go out
 * through Observer for BulletManager to turn into bullets. Zombies call TakeDamage, which releases
 * the held zombies at low health and crashes the vehicle at zero.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Game.Run.Flow;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>
/// The vehicle's automatic weapon. It fires at the nearest zombie in range, and its health is the vehicle's.
/// </summary>
public sealed class WeaponController : Component
{
    private const float SearchInterval = 0.1f;

    /// <summary>At or below this health the zombies that were held back join in.</summary>
    private const int ReleaseHealth = 20;

    private const float _rangeLineWidth = 0.1f;
    private const float _rangeLineY = 0.05f;
    private const int _rangeLinePoints = 60;

    public required WeaponView view;

    /// <summary>The barrel.</summary>
    public required SceneObject gun;

    public MainPlayerSpawner mainPlayerSpawner = null!;
    public WeaponConfig? activeWeaponConfig;
    public int health;
    public int roundsLeft;
    public bool isDead;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 540;

    private GameManager gameManager = null!;
    private Routine? autoAttackCoroutine;
    private float nextShotTime;

    public void SetWeapon(WeaponConfig config)
    {
        activeWeaponConfig = config;
        health = config.Health;
        isDead = false;
        // A weapon without levels gets no rounds, and AutoAttack skips it too.
        roundsLeft = config.Levels.FirstOrDefault()?.Rounds ?? 0;
        nextShotTime = 0;
        view.healthBar?.SetHealth(health, config.Health, Color.Red);
    }

    public void DrawRange()
    {
        if (view.RangeLine is not { } line || activeWeaponConfig is not { Levels: [var level, ..] })
        {
            return;
        }

        // Pulls the line in by half its width so that its outer edge marks the range: for a
        // MaxRange of 10 the radius is 9.95.
        var radius = level.MaxRange - _rangeLineWidth / 2;
        line.Width = _rangeLineWidth;
        // Dividing by one less than the number of points puts the last one at a full turn, on top
        // of the first, which closes the circle.
        line.SetPoints(
            from i in Enumerable.Range(0, _rangeLinePoints)
            let angle = MathF.Tau * i / (_rangeLinePoints - 1)
            select new Vector3(radius * MathF.Cos(angle), _rangeLineY, radius * MathF.Sin(angle)));
    }

    public void TryToAttack(EnemyController? enemy)
    {
        if (activeWeaponConfig is not { Levels: [var level, ..] } || !enemy.Exists())
        {
            return;
        }

        var distance = Transform.DistanceTo(enemy.Transform);
        // A distance equal to either limit still counts as in range.
        if (distance < activeWeaponConfig.MinRange || distance > level.MaxRange)
        {
            Log.Warning($"[BLOCKED] Tried to attack enemy out of range: {distance}");
            return;
        }

        TurnTowards(enemy.Transform.Position);
        view.healthBar?.Object.SetActive(true);
        // Shots can only fall on a search, so with searches 0.1 apart a FireRate of 0.25 gives a
        // shot about every 0.3 seconds.
        if (roundsLeft > 0 && Clock.Now > nextShotTime)
        {
            FireAttack(view.BulletNode, enemy);
            nextShotTime = Clock.Now + level.FireRate;
        }
    }

    public void FireAttack(Transform bulletNode, EnemyController enemy)
    {
        if (!isDead && activeWeaponConfig is not null)
        {
            Observer.OnPlayerAttack(bulletNode, enemy, activeWeaponConfig);
        }
    }

    /// <summary>
    /// Does nothing once the run is over, so that stragglers cannot wreck a vehicle that has finished.
    /// </summary>
    public void TakeDamage(int damage)
    {
        var vehicle = mainPlayerSpawner.Object.Require<CarMovement>();
        if (isDead || vehicle.IsRunOver || activeWeaponConfig is null)
        {
            return;
        }

        // Stopping at zero lets the equality test below catch a hit that overshoots: 10 health
        // less 15 damage gives 0, not -5.
        health = Math.Max(health - damage, 0);
        view.healthBar?.SetHealth(health, activeWeaponConfig.Health, Color.Red);
        // Holds for each further hit as well, so the call repeats: from 25 health, two hits of 10
        // leave 15 and then 5, and both make it.
        if (health <= ReleaseHealth)
        {
            gameManager.FreeOutSideEnemies();
        }

        if (health == 0)
        {
            // From here on TakeDamage and FireAttack do nothing, so the crash is not set off
            // twice.
            isDead = true;
            GameOverOnHit.Crash(vehicle);
        }
    }

    protected override void OnEnable() => autoAttackCoroutine = StartRoutine(AutoAttack());

    protected override void OnFirstFrame()
    {
        gameManager = Scene.Require<GameManager>();
        Scene.Find<LevelGenerator>()?.weaponController = this;
    }

    protected override void OnDisable() => autoAttackCoroutine?.Stop();

    private IEnumerable<Wait> AutoAttack()
    {
        while (true)
        {
            // Waiting before the first search leaves time for OnFirstFrame to set gameManager,
            // which the search uses.
            yield return Seconds(SearchInterval);
            if (activeWeaponConfig is { Levels: [var level, ..] })
            {
                TryToAttack(gameManager.FindNearestEnemy(new Vector2(activeWeaponConfig.MinRange, level.MaxRange)));
            }
        }
    }

    private void TurnTowards(Vector3 point)
    {
        var direction = (point - Transform.Position) with { Y = 0 };
        // A point straight above or below leaves no direction to face, so the heading stays as it
        // is.
        if (direction != Vector3.Zero)
        {
            Transform.Rotation =
                Rotations.TurnTowards(Transform.Rotation, Rotations.Look(direction), rotateSpeed * Clock.Delta);
        }
    }
}
