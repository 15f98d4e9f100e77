using Plowtown.Game.Services;

namespace Plowtown.Game.Menus.Wheel;

// What follows a spin: the result card, the payment, and the change from the free button to the ad button.
public sealed partial class SpinWheelController
{
    public const string FREE_SPIN_USED_KEY = "FreeSpinUsed";
    public const string ResultState = "clip";

    private const float ResultSeconds = 3.3f;

    public required SceneObject resultPanel;
    public required Image resultIcon;
    public required Label resultCount;
    public required Button spinWheelButtonFree;
    public required Button spinWheelButtonAdBase;

    /// <summary>Holds both buttons, and takes them away during a spin so that no ad is watched for nothing.</summary>
    public required UiGroup spinButtons;

    public static bool HasFreeSpin => Preferences.GetInt(FREE_SPIN_USED_KEY) != 1;

    public static void GiveReward(RewardTypeSpinWheel type, int actualReward)
    {
        Rewards.Credit(AsRewardType(type), actualReward);
        Rewards.RefreshDisplays();
    }

    /// <summary>
    /// An angle between two segments, or one without an entry, pays nothing and uses nothing up. The free spin is used
    /// up with its payment, in the same save; its button gives way to the ad button once the result has been shown.
    /// </summary>
    public void ShowResult(int angle)
    {
        var entry = (angle + 360) % 360 / SegmentDegrees;
        if (angle % SegmentDegrees != 0 || Math.Abs(angle) >= 360 || entry >= rewards.Length)
        {
            return;
        }

        var reward = rewards[entry];
        resultPanel.SetActive(true);
        resultIcon.Sprite = reward.icon;
        resultIcon.SetNativeSize();
        resultCount.Text = $"x{reward.count}";
        resultPanel.Get<Animator>()?.Play(ResultState);
        GiveReward(reward.rewardType, reward.count);
        Preferences.SetInt(FREE_SPIN_USED_KEY, 1);
        After(ResultSeconds, () =>
        {
            OnFreeSpinUsed();
            HideResult();
        });
        Log.Info($"Reward: {reward.rewardType}, Count: {reward.count}");
    }

    public void HideResult() => resultPanel.SetActive(false);

    public void OnFreeSpinUsed()
    {
        Preferences.SetInt(FREE_SPIN_USED_KEY, 1);
        UpdateButtonStates();
    }

    public void UpdateButtonStates()
    {
        spinWheelButtonFree.Object.SetActive(HasFreeSpin);
        spinWheelButtonAdBase.Object.SetActive(!HasFreeSpin);
    }

    private static RewardType AsRewardType(RewardTypeSpinWheel type) => type switch
    {
        RewardTypeSpinWheel.Magnetic => RewardType.MagnetBooster,
        RewardTypeSpinWheel.Capacity => RewardType.CapacityBooster,
        RewardTypeSpinWheel.GoldenBlock => RewardType.GoldenBlocks,
        RewardTypeSpinWheel.BombBlast => RewardType.BombBlastBooster,
        RewardTypeSpinWheel.Shield => RewardType.ShieldBooster,
        RewardTypeSpinWheel.Coins => RewardType.Coins,
        RewardTypeSpinWheel.Gems => RewardType.FreeGems,
        _ => RewardType.None,
    };
}
