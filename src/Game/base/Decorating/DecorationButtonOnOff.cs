namespace Plowtown.Game.Base.Decorating;

/// <summary>Stops the avatar and makes the offer in a panel.</summary>
public sealed class DecorationButtonOnOff : BrickOfferZone
{
    protected override void OnPlayerEnter()
    {
        if (NeedsBricks)
        {
            Manager.HidePlayerProperties();
            Manager.getExtraPanel.SetActive(true);
        }
    }

    protected override void WithdrawOffer()
    {
        Manager.getExtraPanel.SetActive(false);
        Manager.ShowProperties();
    }
}
