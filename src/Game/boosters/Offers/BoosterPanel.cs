/*
 * Handles the declining of a booster's offer. Decline takes the booster's button and object away,
 * schedules BringBack, then closes the panel and resumes the game. BringBack consults the cached
 * vehicle, which UpdatePlayer refreshes on the first frame and whenever the Observer event is
 * raised. The empty classes at the end give each booster a panel type of its own, which its Offer
 * call names.
 */
using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Core;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters.Offers;

/// <summary>The offer of a booster. A reward button on the panel accepts it, and the back button declines.</summary>
public abstract class BoosterPanel<TBooster> : View where TBooster : Booster
{
    /// <summary>A declined booster is away for between so many seconds.</summary>
    private const float ShortestAbsence = 7, LongestAbsence = 8;

    private CarMovement? carMovement;

    public void PlaySound() => Feedback.Click();

    /// <summary>
    /// The result is null when the scene has no vehicle, and BringBack then leaves the booster
    /// away.
    /// </summary>
    public void UpdatePlayer() => carMovement = Scene.Find<CarMovement>();

    protected override void OnCreate() => backButton?.AddListener(Decline);

    protected override void OnEnable() => Observer.assignPlayerToPlayPanel += UpdatePlayer;

    protected override void OnFirstFrame() => UpdatePlayer();

    protected override void OnDisable() => Observer.assignPlayerToPlayPanel -= UpdatePlayer;

    private void Decline()
    {
        // Without such a booster in the scene, the panel still closes and the game still resumes.
        if (Scene.Find<TBooster>() is { } booster)
        {
            booster.HideButton();
            booster.Object.SetActive(false);
            // The delay is started on the panel, since the booster's own object has just been
            // switched off.
            After(Chance.Rules.Range(ShortestAbsence, LongestAbsence), () => BringBack(booster));
        }

        UiManager.Instance.GoBack();
        PauseManager.ForceResume();
        Feedback.Close(Feedback.Soft);
    }

    private void BringBack(TBooster booster)
    {
        // The state is checked after the delay, not when declining: the booster may have become
        // active or the run may have ended in those seconds.
        if (!booster.IsActive && carMovement is { IsRunOver: false })
        {
            booster.ShowButton();
            booster.Object.SetActive(true);
        }
    }
}

public sealed class BombBoosterPanel : BoosterPanel<BombBooster>;

public sealed class CapacityBoosterPanel : BoosterPanel<CapacityBooster>;

public sealed class GoldenBlockBoosterPanel : BoosterPanel<GoldenBlockBooster>;

public sealed class MagnetBoosterPanel : BoosterPanel<MagneticBooster>;

public sealed class ShieldBoosterPanel : BoosterPanel<ShieldBooster>;
