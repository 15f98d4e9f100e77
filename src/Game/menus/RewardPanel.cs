using Plowtown.Game.Core;

namespace Plowtown.Game.Menus;

/// <summary>A panel that hands out rewards. It cannot be closed during its first second.</summary>
public abstract class RewardPanel(float closeAmplitude = Feedback.Firm) : MenuPanel(closeAmplitude)
{
    private const float BackButtonDelay = 1;

    protected override void OnEnable() => StartRoutine(OfferBackButton());

    protected override void OnDisable() => backButton?.Object.SetActive(false);

    private IEnumerable<Wait> OfferBackButton()
    {
        yield return Seconds(BackButtonDelay);
        backButton?.Object.SetActive(true);
    }
}
