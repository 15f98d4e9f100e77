using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Run.Flow;

/// <summary>
/// Puts the player's chosen vehicle on the road, in place of the one that is there, and announces it.
/// </summary>
public sealed class PlayerSpawner : Component
{
    /// <summary>The vehicles by skin number.</summary>
    public required IReadOnlyList<Template> playerPrefabs;

    public required Transform spawnPoint;

    private SceneObject? _instantiatedPlayer;

    public void SpawnPlayer()
    {
        var index = GameManager.Instance.gameData.playerUpgradeIndex;
        if (index < 0 || index >= playerPrefabs.Count)
        {
            Log.Error($"Invalid player index: {index}. Check GameManager value.");
            return;
        }

        _instantiatedPlayer?.Destroy();
        _instantiatedPlayer = playerPrefabs[index].Spawn(spawnPoint.Position, spawnPoint.Rotation);
        Log.Info($"Spawned player at index: {index}");
        Observer.OnAssignPlayerToPlayPanel();
    }

    protected override void OnCreate() => SpawnPlayer();
}
