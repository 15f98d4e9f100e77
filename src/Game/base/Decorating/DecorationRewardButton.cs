namespace Plowtown.Game.Base.Decorating;

/// <summary>Makes the offer with a button, and lets the avatar walk on.</summary>
public sealed class DecorationRewardButton : BrickOfferZone
{
    protected override void OnPlayerEnter() => OnPlayerStay();

    protected override void OnPlayerStay()
    {
        if (NeedsBricks)
        {
            Manager.brickFillButton.SetActive(true);
        }
    }

    protected override void WithdrawOffer() => Manager.brickFillButton.SetActive(false);
}
