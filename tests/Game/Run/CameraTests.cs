/*
 * Watches the main camera during a run: how smoothly it moves, where it keeps the vehicle, where
 * it ends, and how its view adapts to the screen. The motion tests collect the camera's position
 * at the end of every frame and examine the differences between frames afterwards. The others run
 * to a known moment and read the camera's place or field of view.
 */
using Plowtown.Content.Templates.Road;
using Plowtown.Game.Core;
using Plowtown.Game.Run.Cameras;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Game.Run;

public sealed class CameraTests
{
    /// <summary>
    /// Looked up at each use, so it follows a change of scene.
    /// </summary>
    private static Camera Camera => Camera.Main!;

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_camera_never_jumps_and_never_loses_the_vehicle(float steering)
    {
        using var play = TestRoad.Start();
        List<Vector3> places = [];
        play.FrameEnded += () =>
        {
            // The positions are read while this scope is open, so they are those used for drawing;
            // it closes when the handler ends.
            using var drawn = SmoothedPose.ForDrawing();
            places.Add(Camera.Transform.Position);
            // Dividing by the screen's size gives fractions, so the limits hold at any resolution.
            var onScreen = Camera.WorldToScreen(play.Vehicle.Transform.Position).AsVector2() / Screen.Size;
            Assert.InRange(onScreen.X, 0.2f, 0.8f);
            Assert.InRange(onScreen.Y, 0.2f, 0.6f);
        };

        while (!play.Vehicle.IsRunOver)
        {
            play.Steer(steering);
        }

        // In units a frame, per frame; the vehicle itself covers 0.3 in a frame.
        Assert.All(Differences(Differences(places)), change => Assert.InRange(change.Length(), 0, 0.2f));
    }

    [Fact]
    public void At_constant_speed_the_road_moves_evenly_from_the_hand_over_on()
    {
        using var play = TestRoad.Start();
        // Recording starts only after the hand-over, as the camera's move up to then is not even.
        play.RunUntil(() => Scene.Require<CameraControllerCar>().isTransitioningComplete);
        List<Vector3> places = [];
        play.FrameEnded += () =>
        {
            using var drawn = SmoothedPose.ForDrawing();
            places.Add(Camera.Transform.Position);
        };

        play.RunSeconds(4);

        // The distance covered in one frame, about 0.3, so a step may lie between roughly 0.291
        // and 0.309.
        const float even = RoadMetrics.VehicleSpeed * Playthrough.FrameLength;
        Assert.All(Differences(places), move => Assert.InRange(move.Z, 0.97f * even, 1.03f * even));
    }

    [Fact]
    public void The_level_closes_on_the_end_view()
    {
        using var play = TestRoad.Start(pieces: 0);
        var rig = Scene.Require<CameraControllerCar>();

        play.DriveUntil(() => play.Vehicle.levelGeneratorLevelEndCheck);
        play.RunSeconds(5.3f);

        Assert.Equal(0, Camera.Transform.DistanceTo(rig.endTransition), 0.001f);
        Assert.Equal((45, 0.43f), (Camera.FieldOfView, rig.cameraFovSwitcher.hFovOnAspect));
    }

    [Fact]
    public void Q_previews_the_end_view_and_N_opens_the_base()
    {
        using var play = TestRoad.Start();
        play.RunSeconds(2.5f);

        play.PressKey(Key.Q);
        play.RunSeconds(1.6f);
        Assert.Equal(11, Camera.FieldOfView);

        play.PressKey(Key.N);
        Assert.Equal(GameScenes.Base, Scene.ActiveIndex);
    }

    /// <summary>
    /// The aspect of 1.5 widens the 60 degrees to 77.4 and that of 2.2 leaves them alone, so the
    /// reference lies between the two.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 77.4f)]
    [InlineData(2.2f, 60)]
    public void Only_a_screen_narrower_than_the_reference_gets_a_wider_view(float aspect, float fov)
    {
        using var play = Playthrough.Of(root => root
            .With(new Camera { Aspect = aspect, FieldOfView = 60 })
            .With(new CameraFovSwitcher()));

        play.RunFrames();

        Assert.Equal(fov, Camera.FieldOfView, 0.05f);
    }

    /// <summary>
    /// Pairs the list with itself shifted by one, giving one entry fewer. Applied twice it yields
    /// the change of speed: 0, 0.3, 0.7 becomes 0.3, 0.4 and then 0.1.
    /// </summary>
    private static List<Vector3> Differences(List<Vector3> values) => [.. values.Zip(values.Skip(1), (a, b) => b - a)];
}
