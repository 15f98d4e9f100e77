using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>A zombie's body: posed by its animator while it lives, a ragdoll afterwards.</summary>
public sealed class EnemyView : BasePool
{
    /// <summary>The seconds that a fallen zombie stays in view.</summary>
    public const float HideDelay = 2.5f;

    /// <summary>The only layer that a zombie's animator has: every clip poses the whole body.</summary>
    public const int BodyLayer = 0;

    private const float VanishLead = 0.3f;

    public required UnitPhysicsView _physicsView;
    public required Animator _animator;

    /// <summary>What bullets aim at.</summary>
    public required Transform animNode;

    /// <summary>Set when the zombie dies.</summary>
    public EnemyController? enemy;

    public required EnemyConfig Config { get; init; }

    public HealthBarView? HealthBar { get; init; }

    public ParticleEmitter? BloodEffect { get; init; }

    /// <summary>Covers the fallen zombie just before it is hidden.</summary>
    public ParticleEmitter? VanishEffect { get; init; }

    /// <summary>
    /// A start time that keeps zombies from moving in step. It also sets the pose that a ragdoll starts from, and so
    /// where the weapon's target falls: it is not a matter of looks alone.
    /// </summary>
    public static float GetRandomTime() => Chance.Rules.Value();

    public void Spawn(int layer) => PlayAnimation(AnimationType.Spawn, layer, GetRandomTime());

    public void Walk(int layer) => PlayAnimation(AnimationType.Walk, layer, GetRandomTime());

    public void Attack(int layer) => PlayAnimation(AnimationType.Attack, layer, 0);

    public void TakeDamage(int layer) => PlayAnimation(AnimationType.TakeDamage, layer, 0);

    public void Die(int layer) => PlayAnimation(AnimationType.Die, layer, GetRandomTime());

    /// <param name="time">How many seconds into the animation to start.</param>
    public void PlayAnimation(AnimationType type, int layer, float time)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, BodyLayer);
        _animator.Play(type.ToString(), time);
        _animator.ApplyPose();
    }

    public void Died(EnemyController enemy)
    {
        this.enemy = enemy;
        SetPhysics(true);
        SetAnimator(false);
        AddForce();
    }

    /// <summary>
    /// The solver takes the limbs only from a dead zombie: on a living one it would fight the animator.
    /// </summary>
    public void SetPhysics(bool on)
    {
        var isLimp = enemy is { isDead: true };
        foreach (var collider in _physicsView.Colliders)
        {
            collider.IsTrigger &= !isLimp;
            collider.Enabled = on;
        }

        foreach (var body in _physicsView.RigidBodies)
        {
            body.UsesGravity |= isLimp;
            body.IsKinematic = !(on && isLimp);
        }
    }

    public void SetAnimator(bool on) => _animator.Enabled = on;

    public void AddForce()
    {
        var force = Transform.Forward * _physicsView.kThrustZ + Transform.Up * _physicsView.kThrustY;
        foreach (var body in _physicsView.RigidBodiesAddForce)
        {
            body.AddForce(force);
        }
    }

    public override void AutoHide() => StartRoutine(HideLater());

    protected override void OnEnable()
    {
        SetPhysics(true);
        SetAnimator(true);
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Seconds(HideDelay - VanishLead);
        VanishEffect?.Play();
        yield return Seconds(VanishLead);
        Hide();
    }
}
