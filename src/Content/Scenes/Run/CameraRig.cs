using Plowtown.Game.Run.Cameras;

namespace Plowtown.Content.Scenes.Run;

/// <summary>The run's camera and its three views.</summary>
internal static class CameraRig
{
    /// <summary>Vertical fields of view in degrees.</summary>
    private const float OpeningFov = 56, DrivingFov = 55;

    /// <summary>The reference ratio at which the intro ends.</summary>
    private const float DrivingRatio = 2.08f;

    /// <summary>Just enough, in degrees, to feel a turn.</summary>
    private const float MostYaw = 4;

    public static void AddTo(SceneObject root)
    {
        var rig = root.AddChild("CameraRig").With(new SmoothedPose());

        // From the waiting vehicle, from the rig as it follows, and from the rig once it has pulled back.
        var opening = rig.AddChild("Camera").At(0.4f, 6.2f, 12.4f).Turned(22, 180, 0);
        var driving = rig.AddChild("DrivingView")
            .At(0, 12.2f, -13.2f - CameraControllerCar.HandOverShift)
            .Turned(29, 0, 0);
        var end = rig.AddChild("EndView").At(3.8f, 8.5f, -10).Turned(18, -10.5f, 0);

        // The switcher widens this lens by the ratio that it is given, so the views are set through their ratios.
        var lens = CameraFovSwitcher.Convert(DrivingFov, Screen.Aspect, DrivingRatio);
        var openingRatio = DrivingRatio * HalfTangent(OpeningFov) / HalfTangent(DrivingFov);

        rig.Add(new CameraCarriage());
        rig.Add(new CameraControllerCar
        {
            mainCamera = opening.With(new SmoothedPose()).Add(new Camera { FieldOfView = lens, Far = 112 }),
            cameraFovSwitcher = opening.Add(new CameraFovSwitcher { hFovOnAspect = openingRatio }),
            targetHfovOnAspect = DrivingRatio,
            targetTransform = driving.Transform,
            endTransition = end.Transform,
            isTransitioning = false,
            rotationSpeedCar = 2.5f,
            minRotation = -MostYaw,
            maxRotation = MostYaw,
        });
        rig.Add(new IntroSwing());
    }

    private static float HalfTangent(float degrees) => MathF.Tan(float.DegreesToRadians(degrees) / 2);
}
