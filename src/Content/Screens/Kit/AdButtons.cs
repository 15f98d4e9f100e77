using Plowtown.Game.Services;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Kit;

/// <summary>The buttons that trade a rewarded ad for a reward.</summary>
public static class AdButtons
{
    /// <summary>A green button with the video icon before its text. With no text the caller fills the face.</summary>
    public static RewardButton AddAdButton(
        this SceneObject parent, string name, RewardType reward, float width, float height, string? text = null) =>
        parent.AddButton(name, Gloss.Green, width, height, text, Icons.Ad).Rewarding(reward);

    /// <summary>
    /// Makes any button an ad button: it gets the badge and the shine, and is grey while no ad is ready.
    /// </summary>
    public static RewardButton Rewarding(this Button button, RewardType reward)
    {
        var face = button.Object;
        var badgeHeight = Math.Clamp(face.Rect.Size.Y * 0.36f, 48, 68);
        var badge = face.AddBadge("AdBadge", "AD", height: badgeHeight, width: badgeHeight * 1.55f)
            .Anchored(Anchor.TopRight, -badgeHeight * 0.55f, -badgeHeight * 0.15f);
        var beckon = new AnimationClip("Beckon", 2.2f) { Loops = true }
            .Turn(badge, t => new Vector3(0, 0, 10 * Wave(Ramp(t, 0, 0.3f), 2)))
            .Scale(badge, t => 1 + 0.15f * Hop(Ramp(t, 0, 0.3f)));
        return face.Add(new RewardButton
        {
            myRewardType = reward,
            myButton = button,
            flare = face.Get<Shine>() ?? face.Add(new Shine()),
            animator = badge.Add(new Animator(beckon) { InRealTime = true }),
        });
    }
}
