/*
 * Drives a UiManager with two bare panels on a canvas of its own, without the game's real screens.
 * The constructor puts the lasting managers, the coin label and the panels in place and then runs
 * frames before a test begins. Tests open and close panels through Show, GoBack or taps, let half
 * a second pass for the animations, and compare what is active or what the label has shown.
 */
using Plowtown.Content.Scenes;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Ui;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Ui;

public sealed class UiManagerTests : IDisposable
{
    private readonly UiManager ui = new();
    private readonly Label coins = new();
    private readonly Playthrough game;

    public UiManagerTests()
    {
        game = Playthrough.Of(root =>
        {
            LastingManagers.AddTo(root);
            var canvas = root.AddCanvas("Ui");
            ui.money.Add(canvas.AddElement("Coins", 100, 50).Add(coins));
            // Tests reach the panels by position: Lower is views[0] and Upper is views[1]. Showing
            // lists the active ones in this order too, whichever was opened first.
            ui.views.AddRange(AddPanel(canvas, new Lower()), AddPanel(canvas, new Upper()));
            canvas.Add(ui);
        });
        game.RunFrames();
    }

    private string Showing =>
        string.Join(" ", ui.views.Where(view => view.Object.IsActive).Select(view => view.Object.Name));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true, "Lower Upper", "Lower")]
    [InlineData(true, false, "Upper", "Lower")]
    [InlineData(false, false, "Lower", "")]
    public void A_panel_opens_over_or_in_place_of_another_or_is_refused(
        bool canAddMore, bool canShowLast, string opened, string afterBack)
    {
        ui.Show<Lower>(false, false);
        ui.Show<Upper>(canAddMore, canShowLast);
        // Lower is already open or waiting under Upper, so this request must change nothing. With
        // true and false, Upper stays alone, and going back uncovers Lower once.
        ui.Show<Lower>(true, false);
        game.RunSeconds(0.5f);
        Assert.Equal(opened, Showing);

        ui.GoBack();
        game.RunSeconds(0.5f);
        Assert.Equal(afterBack, Showing);
    }

    [Fact]
    public void A_panel_that_is_shown_while_it_closes_stays_open_even_in_a_pause()
    {
        PauseManager.Pause();
        ui.Show<Lower>(false, false);
        game.RunSeconds(0.5f);
        ui.GoBack();
        // Two frames leave the closing under way, so the next Show has to overtake it. Leftovers
        // of the closing would hide the panel or leave its scale short of one.
        game.RunFrames(2);

        ui.Show<Lower>(false, false);
        game.RunSeconds(0.5f);

        Assert.Equal("Lower", Showing);
        Assert.Equal(Vector3.One, ui.views[0].panel!.LocalScale);
    }

    [Fact]
    public void A_double_tap_on_the_back_button_closes_one_panel()
    {
        ui.Show<Upper>(true, true);
        game.RunSeconds(0.5f);
        var taps = 0;
        // Counts beside the GoBack listener that AddPanel has added. The second tap comes while
        // the panel is closing and must not reach the button.
        ui.views[1].backButton!.AddListener(() => taps++);

        game.Tap(Screen.Size / 2);
        game.Tap(Screen.Size / 2);

        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Larger changes take five steps: from 100 to 0 each is 20. A change of 3 takes three steps of
    /// 1. From the shortened "1.2K" the label climbs from zero, in steps of 1500 / 5 = 300.
    /// </summary>
    [Theory]
    [InlineData(100, 3, "100 101 102 103")]
    [InlineData(100, -100, "100 80 60 40 20 0")]
    [InlineData(1200, 300, "1.2K 300 600 900 1200 1500")]
    public void Coins_count_to_their_total_in_half_a_second(int held, int change, string expected)
    {
        GameManager.Instance.gameData.totalMoney = new Money(held);
        ui.UpdateMoneyUi1();
        // The decimal sign of "1.2K" depends on the culture, so a comma is turned into a point
        // before comparing.
        List<string> shown = [coins.Text.Replace(',', '.')];
        game.FrameEnded += () => shown.Add(coins.Text);

        Observer.OnMoneyUpdated(new Money(change));
        Observer.MoneyUpdateUi();
        game.RunSeconds(0.5f);

        // Many frames repeat a text, so only the distinct ones are compared, in order of first
        // appearance.
        Assert.Equal(expected, string.Join(" ", shown.Distinct()));
    }

    private View AddPanel(SceneObject canvas, View view)
    {
        var root = canvas.AddStretched(view.GetType().Name).Inactive();
        var body = root.AddElement("Body", 400, 400);
        view.panel = body.Transform;
        view.backButton = body.Add(new MyCustomButton { myButton = body.Add(new Button()) });
        view.backButton.AddListener(ui.GoBack);
        return root.Add(view);
    }

    private sealed class Lower : View;

    private sealed class Upper : View;
}
