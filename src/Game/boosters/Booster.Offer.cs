using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters;

// Offering the booster for an ad.
public abstract partial class Booster
{
    /// <summary>Seconds of real time in which the panel opens before the game pauses.</summary>
    private const float PauseDelay = 0.2f;

    /// <summary>The shovel has touched the pickup, which makes its offer only once.</summary>
    public bool isTriggered;

    /// <summary>Opens the offer panel, unless another panel is open, and pauses the game under it.</summary>
    public abstract IEnumerable<Wait> ShowPanelAndPause();

    public void PanelPauseForButton() => StartRoutine(ShowPanelAndPause());

    /// <param name="name">What the log calls the booster.</param>
    protected static IEnumerable<Wait> Offer<TPanel>(string name) where TPanel : View
    {
        uiManager.Show<TPanel>(canAddMore: false, canShowLast: false);
        Feedback.Sound(SoundName.PanelOpen);
        yield return RealSeconds(PauseDelay);

        // Only the panel's own buttons would lift this pause.
        if (uiManager.IsPeekMatched<TPanel>())
        {
            Log.Error($"Pause {name} Booster");
            PauseManager.Pause();
        }
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isTriggered && IsShovel(other))
        {
            isTriggered = true;
            Feedback.Haptic();
            StartRoutine(ShowPanelAndPause());
        }
    }
}
