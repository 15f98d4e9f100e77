using Plowtown.Game.Core;

namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>Starts a spawner the first time that the shovel enters this object's trigger.</summary>
public sealed class AmbushTrigger : Component
{
    public required EnemySpawner spawner;

    public bool IsSprung { get; private set; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsSprung && other.HasTag(Tags.Shovel))
        {
            IsSprung = true;
            spawner.StartSpawning();
        }
    }
}
