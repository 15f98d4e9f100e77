namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>The figures that the zombies of one kind share.</summary>
public sealed record EnemyConfig
{
    /// <summary>In units a second.</summary>
    public float WalkSpeed = 5;

    public int Health = 100;

    /// <summary>Measured to the weapon.</summary>
    public float AttackRange;

    /// <summary>The seconds between attacks.</summary>
    public float AttackRate;

    /// <summary>What an attack costs the weapon.</summary>
    public int otherDamage;

    /// <summary>What a bullet costs the zombie.</summary>
    public int ownDamage;
}
