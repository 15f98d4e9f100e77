/*
 * Each frame moves the arrow towards one slot, then refreshes the payout label if another slot has
 * become the nearest. A claim reads that same nearest slot, so label and payout agree. Once
 * rewardClaimed is set, the arrow stops and later claims do nothing. The claim then notifies the
 * level-complete panel, which leaves for the next run unless one of its own buttons already has.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui.Flights;

namespace Plowtown.Game.Run.Flow;

/// <summary>Runs an arrow to and fro under the multiplier slots, and pays the level's coins once.</summary>
public sealed class MultiplierRewardSystem : Component
{
    private const float ArrivalDistance = 0.1f;

    public required UiRect arrow;

    /// <summary>One for each multiplier; siblings of the arrow.</summary>
    public required UiRect[] slots;

    public required Label claimButtonText;

    /// <summary>The rewarded-ad button; its first label shows the payout.</summary>
    public required Button claimX2Button;

    /// <summary>The panel that holds this; set once both exist.</summary>
    public LevelCompletePanel levelCompletedPanel = null!;

    /// <summary>In pixels a second.</summary>
    public float moveSpeed = 300;

    public int baseReward = 50;
    /// <summary>
    /// Matched to slots by index, so it needs an entry for every slot.
    /// </summary>
    public int[] multipliers = [2, 3, 5, 3, 2];
    public bool rewardClaimed;

    /// <summary>The slot that the arrow is heading for.</summary>
    private int currentSlotIndex;

    private int direction = 1;
    /// <summary>
    /// Starts at -1, which matches no slot, so the first OnFrame writes the label.
    /// </summary>
    private int lastUpdatedIndex = -1;

    /// <summary>
    /// Takes only X from the slot, so the arrow keeps its own height and depth.
    /// </summary>
    private Vector3 ArrowTarget =>
        arrow.Transform.LocalPosition with { X = slots[currentSlotIndex].Transform.LocalPosition.X };

    public void ClaimReward(int multiplier, bool normalClaim)
    {
        if (rewardClaimed)
        {
            return;
        }

        Feedback.Sound(SoundName.CoinCollect1, volume: 1);
        var reward = baseReward * (normalClaim ? 1 : multiplier);
        // Set before the panel is called back, so a repeated claim cannot pay twice.
        rewardClaimed = true;
        Log.Error($"Reward given: {reward}");
        Observer.OnMoneyUpdated(new Money(reward));
        ParticleManager.Instance.moveAbleCoinsShop.SetActive(true);
        Observer.MoneyUpdateUi();
        // After a click on the panel's own button, isButtonClicked is already true and this starts
        // no second departure; after a rewarded claim it starts the only one.
        levelCompletedPanel.CollectMultiplierButtonClicked();
    }

    /// <summary>
    /// With the default values, an arrow nearest slot 2 pays 50 * 5 = 250.
    /// </summary>
    public void OnRewardButtonClicked() => ClaimReward(multipliers[GetNearestSlotIndex()], normalClaim: false);

    public void GiveReward() => ClaimReward(1, normalClaim: true);

    /// <summary>The earlier slot wins a tie.</summary>
    public int GetNearestSlotIndex()
    {
        var nearest = 0;
        for (var i = 1; i < slots.Length; i++)
        {
            nearest = Gap(i) < Gap(nearest) ? i : nearest;
        }

        return nearest;

        float Gap(int slot) => MathF.Abs(slots[slot].Transform.LocalPosition.X - arrow.Transform.LocalPosition.X);
    }

    public void UpdateClaimText(int multiplier)
    {
        claimButtonText.Text = $"{multiplier * baseReward}";
        claimX2Button.Object.GetInChildren<Label>()?.Text = claimButtonText.Text;
    }

    /// <summary>
    /// The rewarded payout arrives through this event, so it is heard only while the component is
    /// enabled.
    /// </summary>
    protected override void OnEnable() => Observer.multiplierReward += OnRewardButtonClicked;

    protected override void OnDisable() => Observer.multiplierReward -= OnRewardButtonClicked;

    protected override void OnFirstFrame()
    {
        arrow.Transform.LocalPosition = ArrowTarget;
        UpdateClaimText(multipliers[currentSlotIndex]);
    }

    protected override void OnFrame()
    {
        if (rewardClaimed)
        {
            return;
        }

        MoveArrow();
        var nearest = GetNearestSlotIndex();
        if (nearest != lastUpdatedIndex)
        {
            UpdateClaimText(multipliers[nearest]);
            lastUpdatedIndex = nearest;
        }
    }

    private void MoveArrow()
    {
        var target = ArrowTarget;
        arrow.Transform.LocalPosition = arrow.Transform.LocalPosition.MoveTowards(target, moveSpeed * Clock.Delta);
        if (Vector3.Distance(arrow.Transform.LocalPosition, target) < ArrivalDistance)
        {
            // Turns at either end and otherwise keeps its direction: five slots are visited as 0,
            // 1, 2, 3, 4, 3, 2, 1, 0. This needs at least two slots, or the index would leave the
            // array.
            direction = currentSlotIndex == slots.Length - 1 ? -1 : currentSlotIndex == 0 ? 1 : direction;
            currentSlotIndex += direction;
        }
    }
}
