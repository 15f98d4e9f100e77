/*
 * Plays the town's story from the first launch through the cottage to the bakery, and then the
 * state in which every building is done. The first test earns its bricks in real levels through
 * FinishLevel and carries the sum in earned, so that every brick can be accounted for in the
 * buildings at the end. It runs twice, once straight through and once with a relaunch at each
 * EndStage, and both runs must meet the same checks.
 */
using Plowtown.Content.Models.Town;
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Game.Base.Trucks;
using Plowtown.Game.Base.Viewing;
using Plowtown.Game.Core;
using Plowtown.Tools.Driving;
using static Plowtown.Tools.Driving.TownVisit;

namespace Plowtown.Tests.Game.Base;

public sealed class TownStoryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_levels_build_the_cottage_and_lead_on_to_the_bakery(bool relaunchesAtEveryStage)
    {
        using var play = new Playthrough();
        play.RunUntil(() => Scene.ActiveIndex == GameScenes.Run);
        var earned = FinishLevel(play, "Build");
        EndStage();

        var truck = Scene.Require<TruckArea>();
        // The truck has to come to rest before the pouring starts; it leaves the scene only after
        // the bricks are in.
        play.RunUntil(() => !truck.pathToMove.IsMoving);
        play.PourAll();
        Assert.Equal((earned, 0), (Town.buildings[0].filledCount, BricksHeld));
        Assert.Equal($"{earned}/{Town.buildings[0].bricks.Count}", play.TextOf("Progress/Count"));
        play.RunUntil(() => !truck.Object.IsActive);
        EndStage();

        Assert.True(play.IsVisible("WalkHint"));
        play.WalkTo(-2, 2);
        Assert.False(play.IsVisible("WalkHint"));
        play.TapWhenReady("LeaveTown");
        var levels = 1;
        // Runs until earned is more than the cottage holds, not equal to it, so that at least one
        // brick is left over for the bakery. The check on filledCount near the end relies on that
        // remainder.
        for (; earned <= CottageSlots; levels++)
        {
            play.RunUntil(() => Scene.ActiveIndex == GameScenes.Run);
            earned += FinishLevel(play, "Next");
        }

        Assert.InRange(levels, 2, 3);
        play.TapWhenReady("BuildTab");
        play.RunUntil(() => play.CanTap("Hold"));
        play.PourAll();
        EndStage();

        var gems = play.Record.totalGems.ToInt();
        play.PlaceDecorations();
        Assert.Equal(gems + 80, play.Record.totalGems.ToInt());
        play.RunUntil(() => Scene.Require<CameraOrbit>().orbiting);
        Assert.False(play.CanTap("LeaveTown"));
        play.TapWhenReady("TapToExit");
        // Gives the camera time to come back from the orbit before the avatar is led to the next
        // plot.
        play.RunSeconds(1.6f);
        play.FollowGuideLine();
        Assert.InRange(PlaceInTown.X, TownMetrics.PlotSpacing - 4, TownMetrics.PlotSpacing + 2);
        EndStage();

        play.RunUntil(() => play.CanTap("Hold"));
        play.PourAll();
        Assert.True(Town.buildings[0].IsFullyDecorated());
        Assert.All(Town.buildings[0].decorationParts, part => Assert.True(part.decorationObject!.IsActive));
        Assert.Equal((1, earned - CottageSlots), (Town.currentBuildingIndex, Town.buildings[1].filledCount));
        // The 80 gems for the decorations must not be paid a second time when a relaunch loads the
        // finished cottage.
        Assert.Equal(gems + 80, play.Record.totalGems.ToInt());
        Assert.True(Town.joyStick.IsActive);

        // Does nothing in the straight run. Otherwise the game starts anew from its saved files,
        // and BuildTab leads back into the town, so whatever was not saved shows up in the next
        // check.
        void EndStage()
        {
            if (relaunchesAtEveryStage)
            {
                play.Relaunch();
                play.TapWhenReady("BuildTab");
                play.RunSeconds(1.5f);
            }
        }
    }

    [Fact]
    public void With_every_building_done_the_town_can_still_be_toured_and_left()
    {
        var last = TownBuildings.All.Count - 1;
        // The last building is filled but not decorated, so placing its decorations is the step
        // that completes the town.
        using var play = Begin(bricks: 5, standing: last, progress: 1);
        play.PlaceDecorations();
        play.TapWhenReady("TapToExit");
        Assert.True(play.HasLogged("All buildings + decorations complete!"));

        Scene.Load(GameScenes.Base);
        play.RunFrames(2);
        Assert.False(play.IsVisible("Decorate"));
        play.RunSeconds(1);
        Assert.Null(Scene.Find<TruckArea>());
        // Plots lie PlotSpacing apart along X, counted from 0, so the place of a building is its
        // index times the spacing.
        var lastPlot = last * TownMetrics.PlotSpacing;
        play.WalkTo(lastPlot - 1.3f, 5.2f);
        play.TapWhenReady("Orbit");
        play.TapWhenReady("TapToExit");
        play.WalkTo(lastPlot, 1);
        play.WalkTo(lastPlot + TownMetrics.PlotSpacing, 1);
        Assert.True(play.IsVisible("ComingSoon"));
        play.TapWhenReady("LeaveTown");
        Assert.Equal((GameScenes.Run, 5), (Scene.ActiveIndex, BricksHeld));
    }

    private static int CottageSlots => TownBuildings.All[0].Blueprint.Slots.Count;

    /// <summary>Plays the level that is open, leaves it by a button, and returns the bricks that it earned.</summary>
    private static int FinishLevel(Playthrough play, string wayOn)
    {
        play.RunSeconds(0.5f);
        play.TapPlay();
        // The vehicle is taken while its scene is still open, since the way on destroys it. Its
        // counter can still be read from this reference afterwards.
        var vehicle = play.Vehicle;
        play.DriveUntil(() => play.IsVisible("LevelComplete"));
        play.RunSeconds(0.3f);
        play.TapWhenReady($"LevelComplete/{wayOn}");
        play.RunUntil(() => !vehicle.Exists());
        play.RunSeconds(1);
        return vehicle.bricksCounter;
    }
}
