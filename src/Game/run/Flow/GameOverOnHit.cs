using Plowtown.Game.Core;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Flow;

/// <summary>The lethal trigger of a falling obstacle, on a child of the obstacle's body.</summary>
public sealed class GameOverOnHit : VehicleWatcher
{
    private const float ReloadDelay = 2;

    public static IEnumerable<Wait> reloadScene()
    {
        yield return Seconds(ReloadDelay);
        Scene.Load(GameScenes.Boot);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.PlayerCar) || carMovement.createPath.isGameLost)
        {
            return;
        }

        carMovement.Enabled = false;
        Object.Parent?.SetParent(other.Object);
        carMovement.createPath.mainPlayerSpawner.GetCarBlast();
        carMovement.createPath.isGameLost = true;
        UiManager.Instance.fullBase.SetActive(false);
        UiManager.Instance.ShowWhenFree<GameOverPanel>();
    }
}
