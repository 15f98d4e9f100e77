namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>Each name is also the name of a state of a zombie's animator.</summary>
public enum AnimationType { Spawn, Walk, Attack, TakeDamage, Die }
