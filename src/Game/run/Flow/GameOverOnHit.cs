using Plowtown.Game.Boosters.Hud;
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

    /// <summary>Ends the run in a wreck, whatever has caused it.</summary>
    public static void Crash(CarMovement vehicle)
    {
        vehicle.Enabled = false;
        vehicle.createPath.mainPlayerSpawner.GetCarBlast();
        vehicle.createPath.isGameLost = true;
        UiManager.Instance.fullBase.SetActive(false);
        BoosterUIManager.Instance.OrNull()?.HideAllBoosterButtons();
        UiManager.Instance.ShowWhenFree<GameOverPanel>();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.PlayerCar) || carMovement.createPath.isGameLost)
        {
            return;
        }

        Object.Parent?.SetParent(other.Object);
        Crash(carMovement);
    }
}
