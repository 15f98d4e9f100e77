using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>Brings the turret out while zombies are about and stows it afterwards, and makes its shots seen.</summary>
public sealed class TurretStand : Component
{
    public const string Stowed = "Stowed", Raise = "Raise", Ready = "Ready", Fire = "Fire", Stow = "Stow";

    /// <summary>Well beyond the weapon's range, so that it is up before it fires.</summary>
    private const float AlertDistance = 24;

    private const float ShotVolume = 0.25f;

    public required WeaponView view;
    public required Animator animator;

    /// <summary>The height at which the range circle lies level, however the vehicle rolls.</summary>
    public required float circleHeight;

    public bool IsRaised { get; private set; }

    protected override void OnEnable() => Observer.PlayerAttack += ShowShot;

    protected override void OnLateFrame()
    {
        var isAlert = GameManager.Instance.FindNearestEnemy(new Vector2(0, AlertDistance)) is not null;
        if (isAlert != IsRaised)
        {
            IsRaised = isAlert;
            animator.Play(isAlert ? Raise : Stow);
        }

        view.RangeLine?.Transform.SetPose(Transform.Position with { Y = circleHeight }, Quaternion.Identity);
    }

    protected override void OnDisable() => Observer.PlayerAttack -= ShowShot;

    private void ShowShot(Transform muzzle, EnemyController enemy, WeaponConfig weapon)
    {
        Feedback.Sound(SoundName.CubeHit, ShotVolume);
        view.MuzzleFlash?.Play();
        animator.Play(Fire, startSeconds: 0);
    }
}
