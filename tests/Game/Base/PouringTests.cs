/*
 * Checks how bricks get from the player into a building of the town, and that none are lost when a
 * visit or the whole game is cut short. Begin opens the town with a stock of bricks and a number
 * of finished buildings; the tests then press, walk and tap through the Playthrough and compare
 * Town, BricksHeld and the saved Preferences. A saved state that a test plants must be written
 * before EnterTown, which makes the town load it.
 */
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Game.Base.Building;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Core.Saving;
using Plowtown.Tools.Driving;
using static Plowtown.Game.Base.Building.BrickBuildingManager;
using static Plowtown.Tools.Driving.TownVisit;

namespace Plowtown.Tests.Game.Base;

public sealed class PouringTests
{
    [Fact]
    public void Bricks_leave_one_a_frame_and_then_the_player_walks()
    {
        using var play = Begin(bricks: 3);
        Assert.Equal(
            [true, .. Enumerable.Repeat(false, TownBuildings.All.Count - 1)],
            Town.buildings.Select(b => b.Object.IsActive));
        play.Press("Hold");
        while (BricksHeld > 0)
        {
            // A frame may pass without a brick leaving, so a drop of 0 or 1 is accepted; the loop
            // ends only when the stock is empty.
            var before = BricksHeld;
            play.RunFrames();
            Assert.InRange(before - BricksHeld, 0, 1);
            Assert.False(Town.isInterstitial);
        }

        // The finger is still down, and must not be taken for a push on the joystick.
        var start = PlaceInTown;
        play.RunSeconds(1);
        Assert.Equal(start, PlaceInTown);
        Assert.Equal(3, Town.buildings[0].bricks.Count(slot => slot.IsActive));
        Assert.Equal("0", play.TextOf("Bricks/Amount"));
        Assert.Equal((null, true), (Town.buildCoroutine, Town.isInterstitial));
        Assert.Equal("BrickBase", Town.buildings[0].brickBase.CurrentState);
        Assert.Equal(
            """
            {"buildingId":"Cottage","filledCount":3,"isUnlocked":true,"isDecorated":false,"hasStartedFilling":true}
            """,
            Preferences.GetString("Building_Cottage"));
    }

    [Fact]
    public void No_brick_in_the_air_is_lost_to_a_scene_switch_or_a_quit()
    {
        const int Bricks = 150;
        using var play = Begin(Bricks);
        // Each round pours for some frames and is then cut short by a quit or by loading the town
        // again. The finger is lifted only after the cut, so bricks can still be in the air when
        // it comes.
        foreach (var (frames, quits) in (ValueTuple<int, bool>[])[(0, true), (3, false), (14, true), (20, false)])
        {
            play.Press("Hold");
            play.RunFrames(frames);
            var onDisk = SaveSystem.LoadData<GameData>(GameManager.RecordFile)!.totalBricks.ToInt();
            // The two saved numbers must add up to 150 at the moment of the cut: with 12 bricks
            // counted in the building, the record on disk must already say 138.
            Assert.Equal(Bricks, onDisk + PrefsJsonUtils.Read<BuildingFillData>("Building_Cottage").filledCount);
            if (quits)
            {
                play.Relaunch();
            }

            play.EnterTown();
            play.Release();
            Assert.Equal(Bricks, BricksHeld + Town.buildings[0].bricks.Count(slot => slot.IsActive));
        }

        // At least 30 bricks must have gone in over the four rounds and some must be left, so the
        // sums above were not checked on an idle or an empty stock.
        Assert.InRange(BricksHeld, 1, Bricks - 30);
    }

    [Theory]
    [InlineData("{broken", 0)]
    [InlineData("", 0)]
    [InlineData("null", 0)]
    [InlineData("""{"filledCount":"many"}""", 0)]
    [InlineData("""{"filledCount":-7,"isUnlocked":true}""", 0)]
    [InlineData("""{"filledCount":99999,"isUnlocked":true}""", 1)]
    public void A_building_with_a_bad_saved_state_can_still_be_finished(string saved, float progress)
    {
        // The Bakery has 300 slots, so 320 bricks can fill it from nothing. A count of -7 is taken
        // as none and 99999 as full, which is why only the last case starts at progress 1 and
        // skips the pouring.
        using var play = Begin(bricks: 320, standing: 1);
        Preferences.SetString("Building_Bakery", saved);
        play.EnterTown();
        Assert.Equal((1, progress), (Town.currentBuildingIndex, Town.buildings[1].Progress));
        Assert.True(Town.buildings[0].IsFullyDecorated());

        if (progress < 1)
        {
            play.PourAll();
        }

        play.PlaceDecorations();
        Assert.Equal(2, Town.currentBuildingIndex);
    }

    [Fact]
    public void A_finished_building_whose_state_is_lost_is_known_by_its_decorations()
    {
        // Both buildings are finished before the state of the first is spoilt, so the index must
        // stay at 2 instead of falling back to 0.
        using var play = Begin(bricks: 0, standing: 2);
        Preferences.SetString("Building_Cottage", "{broken");
        play.EnterTown();

        Assert.True(play.HasLogged("Building_Cottage cannot be read"));
        Assert.Equal(2, Town.currentBuildingIndex);
    }

    [Fact]
    public void A_first_visit_without_bricks_leaves_no_loop_running_and_happens_once()
    {
        using var play = Begin(bricks: 0);
        play.WalkTo(-1.3f, 5.2f);
        play.TapWhenReady("Hold");
        Assert.Null(Town.buildCoroutine);
        Assert.True(Town.joyStick.IsActive);

        play.EnterTown();
        play.WalkTo(-1.3f, 5.2f);
        Assert.False(play.IsVisible("Hold"));
    }

    [Fact]
    public void The_circle_pours_while_the_avatar_stands_in_it()
    {
        using var play = Begin(bricks: 150);
        Preferences.SetInt("FirstVisit_Cottage", 1);
        play.EnterTown();
        play.Tap("Decorate");
        play.TapWhenReady("Decorations/Close");
        play.WalkTo(-1.3f, 5.2f);
        play.RunSeconds(0.5f);
        play.WalkTo(0, 1.5f);
        var left = BricksHeld;
        play.RunSeconds(1);

        // Between 15 and 100 of the 150 bricks must have gone in during the stay, so the steady
        // count afterwards cannot come from an empty stock.
        Assert.InRange(left, 50, 135);
        Assert.Equal((left, true), (BricksHeld, play.Record.buildingcircleGuide));
    }

    [Fact]
    public void A_player_without_bricks_is_offered_a_pile_and_may_decline()
    {
        using var play = Begin(bricks: 0);
        play.WalkTo(3.8f, 5);
        play.TapWhenReady("GetExtra/Close");
        play.WalkTo(0.8f, 1);
        Assert.False(play.IsVisible("GetBricks"));

        play.WalkTo(0.8f, 3);
        play.TapWhenReady("GetBricks");
        play.WatchAd();
        play.RunUntil(() => play.CanTap("Hold"));
        Assert.Equal((100, 100), (BricksHeld, Town.buildings[0].houseStorage!.GetCount()));
    }

    /// <summary>
    /// A quarter of the 300 slots is 75: 74 bricks open nothing, 75 open one decoration, and 299,
    /// one short of the whole, open three.
    /// </summary>
    [Theory]
    [InlineData(74, 0)]
    [InlineData(75, 1)]
    [InlineData(150, 2)]
    [InlineData(299, 3)]
    public void Decorations_open_at_each_quarter_and_stay_placed(int filled, int open)
    {
        using var play = Begin(bricks: filled, standing: 1);
        Assert.Equal(300, Town.CurrentBuilding!.bricks.Count);
        play.PourAll();
        Assert.Equal(open > 0, play.IsVisible("Decorate/Alert"));
        play.Tap("Decorate");
        play.RunSeconds(0.5f);
        var types = Enum.GetValues<BuildingFiller.DecorationType>();
        Assert.Equal(types[..open], types.Where(type => play.CanTap($"{type}/Place")));

        Array.ForEach(types[..open], type => play.PlaceDecorations(type));
        play.EnterTown();
        Assert.Equal(open, Town.CurrentBuilding!.decorationParts.Count(part => part.decorationObject!.IsActive));
        Assert.False(play.IsVisible("Decorate/Alert"));
    }
}
