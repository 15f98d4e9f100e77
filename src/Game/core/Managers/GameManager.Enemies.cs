using Plowtown.Game.Run.Combat.Zombies;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Core.Managers;

public sealed partial class GameManager
{
    private const float ReleasedWalkSpeed = 5;

    /// <summary>The zombies of the present run, fallen ones too. They leave the list with their scene.</summary>
    public readonly List<EnemyController> Enemies = [];

    /// <summary>
    /// The shown zombie nearest to the weapon's mount along the ground; of equally near ones, the first.
    /// </summary>
    /// <param name="radius">The least and the greatest distance, both inclusive.</param>
    public EnemyController? FindNearestEnemy(Vector2 radius)
    {
        mainPlayer = mainPlayer.OrNull() ?? Scene.Require<MainPlayerSpawner>();
        var mount = mainPlayer.weaponSpawnPosition.Position;
        EnemyController? nearest = null;
        var best = float.MaxValue;
        foreach (var enemy in Enemies)
        {
            var distance = ((enemy.Transform.Position - mount) with { Y = 0 }).Length();
            if (enemy.Object.IsActive && distance >= radius.X && distance <= radius.Y && distance < best)
            {
                (nearest, best) = (enemy, distance);
            }
        }

        return nearest;
    }

    public void FreeOutSideEnemies()
    {
        foreach (var enemy in Enemies)
        {
            enemy.isStop = false;
            enemy.walkSpeed = ReleasedWalkSpeed;
        }
    }

    public void HideEnemies()
    {
        Enemies.ForEach(enemy => enemy.Object.SetActive(false));
        mainPlayer?.weaponController?.Transform.Rotation = Quaternion.Identity;
        mainPlayer?.ShowAnimator();
    }
}
