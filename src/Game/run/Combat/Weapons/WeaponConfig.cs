namespace Plowtown.Game.Run.Combat.Weapons;

public sealed class WeaponConfig
{
    /// <summary>The weapon's position in its <see cref="GameConfig"/>.</summary>
    public int Type;

    public required Template<WeaponController> Prefab;

    /// <summary>The variant of the pooled bullet.</summary>
    public int BulletIndex;

    /// <summary>In units a second.</summary>
    public required float BulletSpeed;

    /// <summary>A zombie that has come nearer than this is safe from the weapon.</summary>
    public float MinRange;

    /// <summary>Only the first is used.</summary>
    public required List<WeaponLevelConfig> Levels;

    public required int Health;
}
