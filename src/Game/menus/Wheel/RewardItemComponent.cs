namespace Plowtown.Game.Menus.Wheel;

/// <summary>The display of one segment of the wheel.</summary>
public sealed class RewardItemComponent : Component
{
    public required Image Icon;
    public required Label CountText;

    public void SetData(SpinWheelController.RewardItem reward) =>
        (Icon.Sprite, CountText.Text) = (reward.icon, $"{reward.count}");
}
