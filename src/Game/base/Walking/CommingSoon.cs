/*
 * Pops the popup up when the player enters the zone and hides it when the player leaves.
 */
using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Walking;

/// <summary>The end of the town, where a popup promises more.</summary>
public sealed class CommingSoon : PlayerZone
{
    private const float PopSeconds = 0.5f;

    public required BrickBuildingManager brickBuildingManager;

    protected override void OnPlayerEnter()
    {
        var popup = brickBuildingManager.comingSoon;
        // Starting from zero scale lets the bounce play in full at each entry.
        popup.Scaled(0).SetActive(true);
        popup.Transform.ScaleTo(1, PopSeconds, Ease.OutBounce);
    }

    protected override void OnPlayerExit() => brickBuildingManager.comingSoon.SetActive(false);
}
