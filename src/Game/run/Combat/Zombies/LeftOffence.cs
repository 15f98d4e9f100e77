using Plowtown.Game.Core;

namespace Plowtown.Game.Run.Combat.Zombies;

/// <summary>A roadside trigger that holds back the zombies that walk into it.</summary>
public sealed class LeftOffence : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.HasTag(Tags.Zombie))
        {
            other.Object.Require<EnemyController>().isStop = true;
        }
    }
}
