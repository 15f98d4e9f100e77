/*
 * Spins the prize wheel until all eight stops have come up and checks that each pays what its
 * picture and number promise. The expected prize is read from the segment under the needle, not
 * from the wheel's own choice, and is compared with Holdings taken before the spin. Both tests
 * also watch that no button can be used too early.
 */
using Plowtown.Content.Screens.Kit;
using Plowtown.Game.Menus.Wheel;
using Plowtown.Game.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Menus;

public sealed class SpinWheelTests
{
    /// <summary>
    /// Translates a segment's picture into the reward it stands for; two pictures mean coins. A
    /// picture missing here makes the lookup throw, so a new kind of segment needs an entry.
    /// </summary>
    private static readonly Dictionary<Sprite, RewardType> Pictured = new()
    {
        [Icons.Coin] = RewardType.Coins,
        [Icons.Named("coin-chest")] = RewardType.Coins,
        [Icons.Gem] = RewardType.FreeGems,
        [Icons.Magnet] = RewardType.MagnetBooster,
        [Icons.GoldenBlock] = RewardType.GoldenBlocks,
        [Icons.Bomb] = RewardType.BombBlastBooster,
        [Icons.Shield] = RewardType.ShieldBooster,
        [Icons.Capacity] = RewardType.CapacityBooster,
    };

    [Fact]
    public void The_first_spin_is_free_the_rest_take_an_ad_and_every_stop_pays_what_is_under_the_needle()
    {
        using var play = new Playthrough().OpenLevel();
        play.Tap("Spin");
        var needle = play.Widget("Needle").Transform;
        HashSet<RewardItemComponent> stops = [];
        // The stops are drawn by chance, so the loop runs until the set holds eight different ones
        // and gives up at 60 spins.
        for (var spin = 0; stops.Count < 8; spin++)
        {
            Assert.True(spin < 60, "Some stop is never drawn.");
            var expected = Holdings.Of(play.Record);
            Assert.Equal(spin == 0, play.IsVisible("FreeSpin"));
            play.TapWhenReady(spin == 0 ? "FreeSpin" : "AdSpin");
            if (spin > 0)
            {
                play.WatchAd();
            }

            // Waits until the needle has visibly turned, so that the checks that follow begin
            // during the spin.
            play.RunUntil(() => needle.LocalEuler.Z > 10, withinSeconds: 2);
            RunWithButtonsOutOfReach(play, until: () => play.IsVisible("Result"));

            var segment = Scene.FindAll<RewardItemComponent>().MinBy(shown => shown.Icon.Transform.DistanceTo(needle))!;
            stops.Add(segment);
            expected[Pictured[segment.Icon.Sprite!]] += int.Parse(segment.CountText.Text);
            Assert.Equal(expected, Holdings.Of(play.Record));
            Assert.Equal($"x{segment.CountText.Text}", play.TextOf("Result/Count"));

            RunWithButtonsOutOfReach(play, until: () => !play.IsVisible("Result"));
            Assert.Equal(0, needle.LocalEuler.Z);
        }
    }

    [Fact]
    public void There_is_no_way_out_of_a_spin_until_it_is_paid_and_the_free_one_used_up()
    {
        using var play = new Playthrough().OpenLevel();
        var before = Holdings.Of(play.Record);
        play.Tap("Spin");
        play.TapWhenReady("FreeSpin");
        // Stops at the first moment any button in the scene could be pressed; by then the prize
        // must already be in the record.
        play.RunUntil(() => Scene.FindAll<Button>().Exists(IsWithinReach), withinSeconds: 12);
        play.Tap("SpinWheel/Close");
        Assert.NotEqual(before, Holdings.Of(play.Record));

        play.Relaunch();
        play.TapWhenReady("Spin");
        play.RunSeconds(0.5f);
        Assert.Equal((false, true), (play.IsVisible("FreeSpin"), play.IsVisible("AdSpin")));
    }

    /// <summary>
    /// A button counts only if it is also the topmost element at its own point, so one that is
    /// covered by another is out of reach.
    /// </summary>
    private static bool IsWithinReach(Button button) =>
        button.CanBePressed && PointerRouter.ElementAt(button.Object.Rect.ScreenPoint) == button.Object;

    private static void RunWithButtonsOutOfReach(Playthrough play, Func<bool> until)
    {
        for (var checks = 0; !until(); checks++)
        {
            // Twenty checks half a second apart allow ten seconds. The condition is tested first,
            // so the buttons may return in the step that fulfils it.
            Assert.True(checks < 20, "The wheel is stuck.");
            Assert.False(play.CanTap("FreeSpin") || play.CanTap("AdSpin"));
            play.RunSeconds(0.5f);
        }
    }
}
