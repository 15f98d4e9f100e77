namespace Plowtown.Game.Run.Combat.Weapons;

/// <param name="FireRate">The seconds between shots.</param>
/// <param name="Rounds">A weapon with any rounds never runs out; one with none never fires.</param>
public sealed record WeaponLevelConfig(float FireRate, int Rounds, float MaxRange);
