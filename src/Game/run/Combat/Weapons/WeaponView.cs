namespace Plowtown.Game.Run.Combat.Weapons;

/// <summary>The parts of a weapon's model.</summary>
public sealed class WeaponView : Component
{
    public HealthBarView? healthBar;

    public Line? RangeLine { get; init; }

    /// <summary>The muzzle, where bullets start.</summary>
    public required Transform BulletNode { get; init; }

    public ParticleEmitter? MuzzleFlash { get; init; }
}
