using System.Globalization;
using Plowtown.Game.Boosters.Hud;
using Plowtown.Game.Core;
using Plowtown.Game.Core.GameHandlers;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Game.Services;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters;

/// <summary>
/// A pickup on the road, and also what runs the booster once it is taken, from the stock or for an ad. This is the life
/// cycle that the five kinds share; each kind adds its effect.
/// </summary>
public abstract partial class Booster(RewardType rewardType, float builtInDuration) : VehicleWatcher
{
    /// <summary>The running time, in seconds of game time.</summary>
    public float duration = builtInDuration;

    /// <summary>The template that this pickup was made from, which is the key of its HUD button.</summary>
    public Template boosterPrefab = null!;

    // The pickup's contact area and its visible body.
    public Collider collider = null!;
    public SceneObject boosterMesh = null!;

    private Routine? fillRoutine;

    public RewardType RewardType => rewardType;

    public bool IsActive { get; protected set; }

    protected static UiManager uiManager => UiManager.Instance;

    protected CarMovement player => carMovement;

    /// <summary>The HUD's picture of the time that is left.</summary>
    protected abstract Image FillImage { get; }

    /// <summary>The duration among the remote values, as text.</summary>
    protected abstract string? RemoteDuration { get; }

    protected static Core.GameHandlers.GameData RemoteValues => AbTestData.Instance.GameData;

    /// <summary>Starts the booster, or starts it over when it is running.</summary>
    public void Trigger()
    {
        OffCollider();
        PauseManager.ForceResume();
        uiManager.GoBack();
        fillRoutine?.Stop();
        fillRoutine = StartRoutine(RunBoosterTimer());
        StartEffect();
        ShowButton();
        Observer.OnBoosterActivate(rewardType, true);
        PauseManager.ForceResume();
    }

    public IEnumerable<Wait> RunBoosterTimer()
    {
        for (var remaining = duration; remaining > 0;)
        {
            remaining -= Clock.Delta;
            FillImage.FillAmount = remaining / duration;
            yield return NextFrame;
        }

        IsActive = false;
        Observer.OnBoosterActivate(rewardType, false);
        HideButton();
        EndEffect();
    }

    /// <summary>Offers the booster on the HUD.</summary>
    public void ShowButton() => BoosterUIManager.Instance.ShowSpawnedBoosterButtons(boosterPrefab);

    public void HideButton() => BoosterUIManager.Instance.HideBoosterButtonByPrefab(boosterPrefab);

    /// <summary>Takes the pickup off the road. Its object stays active, since the booster runs on it.</summary>
    public void OffCollider()
    {
        collider.Enabled = false;
        boosterMesh.SetActive(false);
    }

    /// <summary>Sets <see cref="IsActive"/> and switches the effect on.</summary>
    protected abstract void StartEffect();

    protected virtual void EndEffect() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        BoosterEvents.Listen(rewardType, Trigger);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (float.TryParse(RemoteDuration, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds) && seconds > 0)
        {
            duration = seconds;
        }

        // The guide introduces a booster; until then its pickup would only puzzle.
        if (!GameManager.Instance.gameData.HasSeenBoosterGuide(rewardType))
        {
            OffCollider();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BoosterEvents.StopListening(rewardType, Trigger);
    }
}
