/*
 * Lays out the home page and returns the HomeView that drives it. The play button leaves through
 * an out parameter, because the caller attaches what happens at Play. The three side buttons each
 * get an Animator whose clips move only the button's icon, and the view receives those animators
 * with the names of the clips to play. The logo and the alert badges are given conditions instead
 * of fixed states, so they follow the game after the page is built.
 */
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Menus.Daily;
using Plowtown.Game.Menus.Home;
using Plowtown.Game.Menus.Motion;
using Plowtown.Game.Menus.Wheel;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The logo and the buttons around the waiting truck.</summary>
internal static class HomeScreen
{
    private const float SideButtonSize = 160;
    /// <summary>
    /// Measured to the button's centre: with a half width of 80, it leaves 28 to the screen's edge.
    /// </summary>
    private const float SideInset = 108;
    private const float RowY = 392;

    public static HomeView AddTo(SceneObject canvas, SceneObject panels, out Button play)
    {
        var screen = canvas.AddStretched("HomeScreen").Inactive();
        var body = screen.AddStretched("Body");
        Logo.AddTo(body).Anchored(Anchor.Top, 0, -336).Scaled(0.94f).ShownWhile(() => !IsUnderPanel(panels));
        play = AddPlayButton(body);

        var daily = AddSideButton(body, "Daily", Gloss.Purple, Icons.Gift).Anchored(Anchor.BottomLeft, SideInset, RowY);
        var skins = AddSideButton(body, "Skins", Gloss.Gold, Icons.Truck)
            .Anchored(Anchor.BottomRight, -SideInset, RowY + 200);
        var spin = AddSideButton(body, "Spin", Gloss.Blue, Icons.Wheel).Anchored(Anchor.BottomRight, -SideInset, RowY);
        // With no manager instance the pattern fails, so no badge is shown.
        AddAlert(daily, () => DailyRewardManager.Instance is { IsRewardAvailable: true });
        AddAlert(spin, () => SpinWheelController.HasFreeSpin);

        // The animators and animationNames are matched by position, and each name must be that of
        // a clip in its animator: "Shake" for daily, "Rev" for skins, "Idle" for spin. Reorder or
        // rename them together.
        return screen.Add(new HomeView
        {
            background = screen.Add(new UiGroup()),
            panel = body.Transform,
            dailyRewardButton = daily.Wrapped(),
            skinButton = skins.Wrapped(),
            spinButton = spin.Wrapped(),
            buttonAnimators = [Shaking(daily), Revving(skins), Twirling(spin)],
            animationNames = ["Shake", "Rev", "Idle"],
            animationDelay = 1.1f,
        });
    }

    /// <summary>The logo would show through a panel's backdrop, right behind its title.</summary>
    private static bool IsUnderPanel(SceneObject panels) => panels.Children.Any(static panel => panel.IsActive);

    private static Button AddPlayButton(SceneObject body)
    {
        // An empty holder, so that scaling it moves the button and the level pill as one.
        var holder = body.AddElement("PlayHolder", 0, 0).Anchored(Anchor.Bottom, 0, RowY);
        var play = holder.AddButton("Play", Gloss.Green, 590, 230, "PLAY", Icons.Play).Shining();
        // The level is read once, while the screen is built, so GameManager and its game data must
        // be there already.
        holder.AddPill("HomeLevel", 290, 74).At(0, 130)
            .AddText("Text", LevelGenerator.Label(GameManager.Instance.gameData.levelNo), 46, width: 250).At(0, 2);

        // Arrive grows the holder from 0.6 to full size, overshooting a little through OutBack,
        // then hands over by name to the looping Breathe, which varies the scale by 0.02 around 1.
        var animator = holder.Add(new Animator(
            new AnimationClip("Breathe", 1.6f) { Loops = true }.Scale(holder, t => 1 + 0.02f * Wave(t)),
            new AnimationClip("Arrive", 0.4f) { Next = "Breathe", FadeIn = 0 }
                .Scale(holder, t => 0.6f + 0.4f * Ease.OutBack(t))));
        holder.Add(new PlayButtonAnimations { buttonAnimation = animator, animationNames = ["Arrive"] });
        return play;
    }

    /// <summary>
    /// The name is also the caption the player reads, so renaming the object changes the screen.
    /// </summary>
    private static Button AddSideButton(SceneObject body, string name, Gloss gloss, Sprite icon) =>
        body.AddIconButton(name, gloss, icon, SideButtonSize, caption: name);

    /// <summary>
    /// No width is given, so AddBadge raises it to the height and the tag is round.
    /// </summary>
    private static void AddAlert(Button button, Func<bool> isDue) =>
        button.Object.AddBadge("Alert", "!", height: 58)
            .Anchored(Anchor.TopRight, -10, -8).Pulsing(0.1f).ShownWhile(isDue);

    private static Animator Shaking(Button button) => Beckoning(button, icon =>
    [
        new AnimationClip("Shake")
            .Turn(icon, t => new Vector3(0, 0, 14 * Wave(t, 3) * Hop(t)))
            .Scale(icon, t => 1 + 0.2f * Hop(t)),
    ]);

    /// <summary>
    /// Keys hold a time and then x, y, z. The icon draws back to x = -10 at 0.3, jumps to (12, 12)
    /// with a 16 degree tilt at 0.55, is level by 0.85 and home at 1.
    /// </summary>
    private static Animator Revving(Button button) => Beckoning(button, icon =>
    [
        new AnimationClip("Rev")
            .Move(icon, Keys((0, 0, 0, 0), (0.3f, -10, 0, 0), (0.55f, 12, 12, 0), (1, 0, 0, 0)))
            .Turn(icon, Keys((0.3f, 0, 0, 0), (0.55f, 0, 0, 16), (0.85f, 0, 0, 0))),
    ]);

    /// <summary>
    /// Each clip ends on a whole turn, so the icon finishes in the pose it started from.
    /// </summary>
    private static Animator Twirling(Button button) => Beckoning(button, icon =>
    [
        new AnimationClip("Idle", 1.2f).Turn(icon, t => new Vector3(0, 0, -360 * Ease.OutBack(t))),
        new AnimationClip("LeftIdle", 1.2f).Turn(icon, t => new Vector3(0, 0, 360 * Ease.OutBack(t))),
    ]);

    /// <summary>
    /// The button must have a child named "Icon", which the clips animate. "Rest" has no tracks, so
    /// it moves nothing.
    /// </summary>
    private static Animator Beckoning(Button button, Func<SceneObject, AnimationClip[]> clips) =>
        button.Object.Add(new Animator([new AnimationClip("Rest"), .. clips(button.Object.Child("Icon")!)]));
}
