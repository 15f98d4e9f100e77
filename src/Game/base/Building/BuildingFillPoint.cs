/*
 * Starts the manager's fill loop when the player enters while the pile holds bricks, and stops it
 * when the player leaves.
 */
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Stacking;

namespace Plowtown.Game.Base.Building;

/// <summary>The circle in which the avatar stands to pour bricks.</summary>
public sealed class BuildingFillPoint : PlayerZone
{
    public required StorageBase houseStorage;
    public required BrickBuildingManager brickBuildingManager;

    protected override void OnPlayerEnter()
    {
        if (!houseStorage.IsStorageEmpty())
        {
            brickBuildingManager.StartBuild();
            // Entering with an empty pile leaves this flag as it was.
            GameManager.Instance.gameData.buildingcircleGuide = true;
            GameManager.Instance.MarkChanged();
        }
    }

    protected override void OnPlayerExit() => brickBuildingManager.StopBuild();
}
