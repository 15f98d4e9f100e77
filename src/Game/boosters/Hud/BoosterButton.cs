using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Hud;

/// <summary>
/// A booster's HUD button. It shows one of four states, and uses the booster from the player's stock.
/// </summary>
public sealed class BoosterButton : Component
{
    public required RewardType rewardType;

    /// <summary>The state without stock; <see cref="BoosterRewardButton"/> gives it its action.</summary>
    public required SceneObject rewardedAdButton;

    /// <summary>The unlimited state and the state with stock: a click on either uses the booster.</summary>
    public required SceneObject infinityButton, counterButton;

    /// <summary>The running state.</summary>
    public SceneObject? fillBar;

    public required Label boosterCountText;

    /// <summary>
    /// The button that tells, when this one is shown, whether the booster runs; this one itself unless set.
    /// </summary>
    public BoosterButton? boosterButton;

    public bool isBoosterActive;

    private static GameData Record => GameManager.Instance.gameData;

    public int GetBoosterCount() => Record.BoosterCount(rewardType);

    public bool IsInfinityActive() => Record.IsBoosterUnlimited(rewardType);

    public void UpdateButtonUI()
    {
        var state = isBoosterActive ? fillBar
            : IsInfinityActive() ? infinityButton
            : GetBoosterCount() < 1 ? rewardedAdButton
            : counterButton;
        boosterCountText.Text = $"{GetBoosterCount()}";
        ReadOnlySpan<SceneObject?> states = [rewardedAdButton, infinityButton, counterButton, fillBar];
        foreach (var candidate in states)
        {
            candidate?.SetActive(candidate == state);
        }
    }

    public void OnButtonClick()
    {
        Feedback.Click();
        if (GetBoosterCount() > 0 || IsInfinityActive())
        {
            UseBooster();
        }
        else
        {
            Log.Error("No boosters available!");
        }

        UpdateButtonUI();
    }

    public void UseBooster()
    {
        if (!IsInfinityActive())
        {
            GameManager.Instance.UpdateBoosters(rewardType, -1);
        }

        BoosterEvents.Raise(rewardType);
        BoosterUIManager.Instance.OnBoosterUsed(rewardType);
    }

    public void HandleBoosterStateChanged(RewardType type, bool active)
    {
        if (type == rewardType)
        {
            StartBooster(active);
        }
    }

    public void StartBooster(bool value)
    {
        isBoosterActive = value;
        UpdateButtonUI();
    }

    public void EndBooster() => StartBooster(false);

    public void AddClickListener(SceneObject? obj)
    {
        if (obj?.Get<Button>() is { } button)
        {
            button.RemoveClickListeners();
            button.Clicked += OnButtonClick;
        }
    }

    protected override void OnCreate()
    {
        AddClickListener(infinityButton);
        AddClickListener(counterButton);
    }

    protected override void OnEnable()
    {
        if (!(boosterButton ?? this).isBoosterActive)
        {
            EndBooster();
        }

        Observer.onBoosterActivate += HandleBoosterStateChanged;
        Observer.UpdateVirtualCurrency += UpdateButtonUI;
    }

    protected override void OnFirstFrame() => UpdateButtonUI();

    protected override void OnDisable()
    {
        Observer.onBoosterActivate -= HandleBoosterStateChanged;
        Observer.UpdateVirtualCurrency -= UpdateButtonUI;
    }
}
