/*
 * Builds the bottom bar with its Shop, Home and Build tabs, and slides it off the screen on
 * request. AddTo makes the bar and one gold backdrop, then calls AddTab three times; the tabs
 * share that backdrop, and each brings its own icon animation through a factory. SlideAway works
 * on the object that AddTo returned and relies on the UiGroup added there.
 */
using Plowtown.Game.Menus.Home;
using Plowtown.Game.Menus.Motion;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The bar of three tabs along the bottom of the screen.</summary>
internal static class TabBar
{
    private const float Height = 170;
    private const float IconSize = 134;
    private const float SlideSeconds = 0.3f;

    /// <summary>
    /// Only 24 wide, since the bar stretches it: the borders of 8 at left and right keep their
    /// width. The ink covers the upper 8 of the light strip's 14, which leaves a highlight of 6.
    /// </summary>
    private static Sprite Band => field ??= Svg.Draw(24, Height, $"""
        {Svg.Gradient("band", 0x3F74F2, 0x2340B0)}
        <rect width="24" height="{Height}" fill="url(#band)"/>
        <rect width="24" height="14" fill="#86B4FF"/>
        <rect width="24" height="8" fill="{Svg.Ink}"/>
        """, border: new Vector2(8, 0));

    public static BottomButtons AddTo(SceneObject canvas)
    {
        // Placed by its centre, so half of its height puts the lower edge on the bottom of the
        // screen.
        var bar = canvas.AddImage("TabBar", Band, Screen.Width, Height).Anchored(Anchor.Bottom, 0, Height / 2).Object;
        bar.Blocking().With(new RowLayout()).With(new UiGroup());

        // Tall enough for its lower corners to be off the screen.
        var backdrop = bar.AddImage("Selected", Shapes.Glossy(Gloss.Gold, 300, 0.16f), 370, 300).Transform;
        return bar.Add(new BottomButtons
        {
            buttons =
            [
                AddTab(bar, backdrop, ButtonType.Shop, Icons.Shop, icon => new StoreAnim { target = icon.Transform }),
                AddTab(bar, backdrop, ButtonType.Home, Icons.Home, icon => new HomeAnim { target = icon.Transform }),
                AddTab(bar, backdrop, ButtonType.Build, Icons.Hammer, FlyingBricks),
            ],
        });
    }

    public static void SlideAway(BottomButtons tabs)
    {
        // Turned off before the move starts, so that a tap during the slide cannot switch tabs.
        tabs.Object.Require<UiGroup>().TakesPointer = false;
        // Down by twice the bar's height, 340, because the selected tab's backdrop and lifted icon
        // reach above the bar.
        var offScreen = tabs.Transform.LocalPosition - Vector3.UnitY * (2 * Height);
        // The bar is switched off only when the move has ended; any sooner and the slide would not
        // be seen.
        tabs.Transform.MoveLocalTo(offScreen, SlideSeconds, Ease.InQuad).Then(() => tabs.Object.SetActive(false));
    }

    /// <summary>
    /// The factory is called with the new icon's object, because the animation needs a target that
    /// does not exist until the tab is built. The label starts hidden under the icon.
    /// </summary>
    private static BottomButton AddTab(
        SceneObject bar, Transform backdrop, ButtonType type, Sprite picture,
        Func<SceneObject, BaseButtonAnimation> motion)
    {
        var tab = bar.AddElement($"{type}Tab", 0, Height);

        // The selected tab lifts its icon out of the bar, and its name takes the icon's place.
        var icon = tab.AddElement("Seat", 0, 0).At(0, -8).AddElement("Lift", 0, 0);
        var label = tab.AddText("Text", $"{type}", 58, Gloss.Gold.Text).At(0, -18).Inactive();
        return tab.Add(new BottomButton
        {
            myButton = tab.Add(new Button { PressedScale = 0.96f }),
            buttonType = type,
            layoutElement = tab.Add(new LayoutItem()),
            icon = icon.Transform,
            bgIcon = backdrop,
            labelText = label.Object,
            baseButtonAnimation = tab.Add(motion(icon.AddIcon("Icon", picture, IconSize).Object)),
            _position = new Vector3(0, -4, 0),
        });
    }

    /// <summary>
    /// The Build tab's animation moves two bricks, one on each side of the hammer, where the other
    /// tabs animate the icon itself.
    /// </summary>
    private static TrophyAnim FlyingBricks(SceneObject icon)
    {
        return new TrophyAnim
        {
            wingLeft = AddWing(-1),
            wingRight = AddWing(1),
            scaleDuration = 0.1f,
            rotateDuration = 0.1f,
        };

        Transform AddWing(int side)
        {
            // The sides mirror each other: -1 is turned by 100 degrees and 1 by -100. Scaled to
            // nothing, a wing stays unseen until the animation grows it. The brick sits 104 from
            // the wing's origin, so turning the wing swings it along an arc.
            var wing = icon.AddElement("Wing", 0, 0).Turned(0, 0, -100 * side).Scaled(0);
            wing.AddIcon("Brick", Icons.Brick, 70).At(104, -10);
            return wing.Transform;
        }
    }
}
