namespace Plowtown.Game.Ui.Flights;

/// <summary>
/// A reward flight: sets its icons off when it is switched on, and switches itself off when they are done.
/// </summary>
public sealed class CoinMovement : Component
{
    private const float FlightSeconds = 3;

    public required CoinsMove[] coins;

    public void AutoHide()
    {
        Transform.LocalPosition = Vector3.Zero;
        Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        foreach (var coin in coins)
        {
            coin.Object.SetActive(true);
        }

        After(FlightSeconds, AutoHide);
    }
}
