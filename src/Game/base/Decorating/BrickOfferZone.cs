using Plowtown.Game.Base.Building;

namespace Plowtown.Game.Base.Decorating;

/// <summary>A zone by an unfinished building in which a player who has run out of bricks is offered more.</summary>
public abstract class BrickOfferZone : PlayerZone
{
    public required BuildingFiller buildingFiller;

    protected BrickBuildingManager Manager => buildingFiller.brickBuildingManager;

    protected bool NeedsBricks =>
        !BrickBuildingManager.HasBricks && !buildingFiller.isCompleted && !buildingFiller.IsFullyFilled();

    protected abstract void WithdrawOffer();

    protected sealed override void OnPlayerExit()
    {
        if (!buildingFiller.isCompleted)
        {
            WithdrawOffer();
        }
    }
}
