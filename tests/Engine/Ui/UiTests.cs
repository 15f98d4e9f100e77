/*
 * Drives the interface through simulated presses, drags and taps, and checks button events,
 * blocking, layout, scrolling and the bend of the world. Each test adds elements to one empty
 * canvas. AddButton wires a button to the shared event list, so the order of down, up and click
 * can be compared. Expected positions are worked out from the sizes given in the test.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Ui;

public sealed class UiTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Playthrough play = Playthrough.Of(root => root.AddCanvas("Screen"));
    private readonly List<string> events = [];

    private SceneObject Canvas => play.Widget("Screen");

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("release", "down up click")]
    [InlineData("slide off", "down up")]
    [InlineData("hide", "down up")]
    [InlineData("grey", "down up")]
    [InlineData("simulate", "down up")]
    [InlineData("lose focus", "down up")]
    public void A_press_gets_exactly_one_release_and_clicks_only_when_it_ends_on_a_live_button(
        string meanwhile, string expected)
    {
        var button = AddButton(Canvas);
        play.Press("Button");
        // "release" falls through to the last case, which only lets a frame pass, so the finger
        // goes up over a live button.
        Action act = meanwhile switch
        {
            "slide off" => () => play.MoveTo(Vector2.Zero),
            "hide" => () => button.Object.SetActive(false),
            "grey" => () => button.Interactable = false,
            "simulate" => button.SimulateRelease,
            "lose focus" => LoseAndRegainFocus,
            _ => () => play.RunFrames(),
        };
        act();
        // In several cases the button has already had its release by now, and this second one must
        // not add another "up".
        play.Release();

        Assert.Equal(expected, string.Join(' ', events));

        void LoseAndRegainFocus()
        {
            play.App.SetBackground(true);
            play.App.SetBackground(false);
        }
    }

    [Fact]
    public void A_blocker_on_a_higher_canvas_covers_a_button_until_its_group_lets_the_pointer_through()
    {
        AddButton(Canvas);
        var cover = Canvas.Parent!.AddCanvas("Front", sortOrder: 1).AddStretched("Cover").Blocking().Add(new UiGroup());

        // Tapping by name refuses when something else would take the touch, and names it in the
        // message.
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => play.Tap("Button")).Message);
        // Tapping a point makes no such check, so this touch really lands on the cover, and the
        // button must hear nothing.
        play.Tap(Middle);
        Assert.Empty(events);

        cover.TakesPointer = false;
        play.Tap("Button");
        Assert.Contains("click", events);
    }

    [Fact]
    public void Anchors_follow_the_parent_and_hits_follow_the_transform()
    {
        var parent = Canvas.AddElement("Parent", 200, 200);
        var corner = parent.AddElement("Corner", 100, 20).Anchored(Anchor.TopRight, -10, -10).Rect;
        var filler = parent.AddStretched("Filler", margin: 5).Rect;

        parent.Rect.Size = new Vector2(400, 600);
        corner.Object.Turned(0, 0, 90);

        // The parent is now 400 by 600 around the middle, so its top right corner is at (200, 300)
        // from there. The offset of -10 each way leaves (190, 290).
        var expected = Middle + new Vector2(190, 290);
        Assert.True(Vector2.Distance(expected, corner.ScreenPoint) < 0.01f);
        Assert.Equal(new Vector2(390, 590), filler.Size);
        // Turned by 90 degrees, the 100 by 20 element reaches 50 up and down but only 10 to the
        // sides, so 45 is inside one way and outside the other.
        Assert.True(corner.Contains(expected + new Vector2(0, 45)));
        Assert.False(corner.Contains(expected + new Vector2(45, 0)));
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_clicking_and_glides_to_the_end()
    {
        var window = Canvas.AddElement("Window", 400, 400);
        var page = window.AddElement("Page", 400, 1000).Pivoted(0.5f, 1).Anchored(Anchor.Top);
        var view = window.Add(new ScrollView(page.Rect));
        AddButton(page).Anchored(Anchor.Top, 0, -200);

        // The page is 600 taller than its window and the button lies under the middle of it, so
        // the drag starts on the button. A move of 300 is at most half of the way, and the glide
        // covers the rest.
        play.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.InRange(view.VerticalPosition, 0.3f, 0.5f);
        play.RunSeconds(2);

        Assert.Equal(0, view.VerticalPosition);
        // The drag took the press over: the button is released but not clicked.
        Assert.Equal(["down", "up"], events);
        Assert.False(play.CanTap("Button"));
    }

    [Theory]
    [InlineData(0, 100, 0, 1)]
    [InlineData(950, 100, 0, 0.58125f)]
    [InlineData(950, 100, 700, 0.5625f)]
    [InlineData(400, 100, 1000, 0.7625f)]
    [InlineData(1900, 100, 0, 0)]
    [InlineData(500, 600, 0, 0.7f)]
    public void Revealing_an_element_scrolls_as_little_as_shows_it_whole_or_its_top(
        float itemTop, float itemHeight, float scrolledBy, float position)
    {
        // Half the size on screen, which must not change the result, since the positions are
        // reckoned in the page's own units.
        var window = Canvas.AddElement("Window", 400, 400).Scaled(0.5f);
        var page = window.AddElement("Page", 400, 2000).Pivoted(0.5f, 1).Anchored(Anchor.Top);
        var view = window.Add(new ScrollView(page.Rect));
        // The offset goes to the element's centre, hence the half height added to its top.
        var item = page.AddElement("Item", 100, itemHeight).Anchored(Anchor.Top, 0, -itemTop - itemHeight / 2).Rect;
        page.Rect.AnchoredPosition = new Vector2(0, scrolledBy);

        view.Reveal(item, margin: 20);

        // 1 is the top and 0 the end, over a range of 2000 - 400 = 1600. An item from 950 to 1050
        // needs a scroll of 1050 + 20 - 400 = 670, so 1 - 670 / 1600 = 0.58125. Already in view at
        // 700, it moves nothing. One of 600 cannot fit, so its top counts: 500 - 20 = 480 gives
        // 0.7. The item at 1900 would need 1620 and is held at the end.
        Assert.Equal(position, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void World_canvases_and_world_points_allow_for_the_bend()
    {
        var root = Canvas.Parent!;
        var camera = root.AddChild("Camera").At(0, 10, 0).Turned(20, 0, 0).Add(new Camera());
        var air = root.Add(new Atmosphere
        {
            SkyAmbient = Color.White,
            GroundAmbient = Color.White,
            Sun = Color.White,
            Fog = Color.White,
            Bend = 0.002f,
        });
        var sign = root.AddWorldCanvas("Sign").At(2, 1, 40).Rect;
        var counter = Canvas.AddElement("Counter", 10, 10).At(-400, 800).Rect;

        Assert.True(Vector2.Distance(DrawnAt(sign.Transform.Position), sign.ScreenPoint) < 0.5f);
        // The way back: the world point found for a screen element must, once bent and projected,
        // land on that element again.
        Assert.True(Vector2.Distance(DrawnAt(counter.WorldPoint(camera, 20)), counter.ScreenPoint) < 0.5f);

        // Works out independently where a point appears: first bent as seen from the camera, then
        // projected to the screen.
        Vector2 DrawnAt(Vector3 point) => camera.WorldToScreen(air.Bent(point, camera.Transform.Position)).AsVector2();
    }

    private Button AddButton(SceneObject parent)
    {
        var button = parent.AddElement("Button", 200, 100).Add(new Button());
        button.PointerDown += () => events.Add("down");
        button.PointerUp += () => events.Add("up");
        button.Clicked += () => events.Add("click");
        return button;
    }
}
