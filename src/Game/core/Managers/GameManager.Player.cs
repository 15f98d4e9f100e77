using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Core.Managers;

public sealed partial class GameManager
{
    /// <summary>The driver and weapon mount of the current vehicle; none outside the run.</summary>
    public MainPlayerSpawner? mainPlayer;

    public void MainPlayerAnimatorHide() => mainPlayer?.HideAnimator();

    public void MainPlayerAnimatorShow() => mainPlayer?.ShowAnimator();
}
