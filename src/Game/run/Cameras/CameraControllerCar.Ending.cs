/*
 * Plays the camera's timed moves as routines built on Over, which turns elapsed time into a
 * fraction for a callback. OnPhysicsStep starts EndSequence at the level's end and FlyTo on the Q
 * key. PullBack moves the rig itself, while FlyTo moves the camera and then updates the switcher.
 * Each routine starts through Restart, which stops whatever the same field still holds.
 */
namespace Plowtown.Game.Run.Cameras;

// The timed moves: the two that close a level, and the zoom.
public sealed partial class CameraControllerCar
{
    private const float PullBackDistance = 7.5f;
    private const float EndMoveSeconds = 2.5f;
    private const float EndFov = 45;
    private const float EndHfovOnAspect = 0.43f;

    /// <summary>The Q key previews the end view.</summary>
    private const float PreviewSeconds = 1.5f, PreviewFov = 11;

    /// <summary>The end view.</summary>
    public required Transform endTransition;

    public float zoomDuration = 0.5f;

    /// <summary>
    /// SmoothZoomOutBehindPlayer and EndSequence share activeTransition, so each cuts the other
    /// short.
    /// </summary>
    private Routine? activeTransition, transitionCoroutine, zoomCoroutine;

    public void SmoothTransitionToEnd(Transform endTarget, float duration, float endFOV) =>
        Restart(ref transitionCoroutine, FlyTo(endTarget, duration, endFOV));

    public void SmoothZoomOutBehindPlayer(Transform target, float distanceOffset, float duration, float targetFOV) =>
        Restart(ref activeTransition, PullBack(target, distanceOffset, duration, targetFOV));

    /// <param name="targetFOV">The reference ratio that the switcher is brought to.</param>
    public void ZoomCamera(float targetFOV)
    {
        // Read at the call, so a zoom that replaces an unfinished one goes on from the ratio
        // reached.
        var from = cameraFovSwitcher.hFovOnAspect;
        var zoom = Over(zoomDuration, t => cameraFovSwitcher.hFovOnAspect = float.Lerp(from, targetFOV, t));
        Restart(ref zoomCoroutine, zoom);
    }

    /// <summary>Calls back each frame with the elapsed fraction, and last with exactly 1.</summary>
    private static IEnumerable<Wait> Over(float duration, Action<float> apply)
    {
        // A duration of 0.5 with frames of 0.2 gives 0, 0.4, 0.8 and then the closing 1. A
        // duration of zero skips the loop, and with it the division.
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            apply(time / duration);
            yield return NextFrame;
        }

        apply(1);
    }

    private void Restart(ref Routine? running, IEnumerable<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    private IEnumerable<Wait> EndSequence()
    {
        // Following would tug at the rig between the frames of these moves.
        isTransitioning = isTransitioningComplete = false;
        var pullBack = PullBack(car.OrNull() ?? Transform, PullBackDistance, EndMoveSeconds, EndFov);
        // PullBack has read its start pose already, but FlyTo reads its own when Concat reaches
        // it, and so starts from where the pull back left the camera.
        foreach (var wait in pullBack.Concat(FlyTo(endTransition, EndMoveSeconds, EndFov)))
        {
            yield return wait;
        }

        levelGenerator.isLevelEnd = false;
    }

    private IEnumerable<Wait> PullBack(Transform target, float distance, float duration, float fov)
    {
        var (from, fromTurn, fromFov) = (Transform.Position, Transform.Rotation, Camera.FieldOfView);
        // Backs off along the rig's own heading: facing +Z, with the target at Z 100 and a
        // distance of 7.5, the rig ends at Z 92.5. The target is read once, so its later movement
        // has no effect.
        var to = target.Position - Transform.Forward * distance;
        var toTurn = Rotations.Look(target.Position - to);
        return Over(duration, t =>
        {
            Transform.SetPose(Vector3.Lerp(from, to, t), Rotations.Blend(fromTurn, toTurn, t));
            Camera.FieldOfView = float.Lerp(fromFov, fov, t);
        });
    }

    private IEnumerable<Wait> FlyTo(Transform view, float duration, float fov)
    {
        cameraFovSwitcher.autoAdjustFOV = false;
        var (from, fromTurn) = (Camera.Transform.Position, Camera.Transform.Rotation);
        var (fromFov, fromRatio) = (Camera.FieldOfView, cameraFovSwitcher.hFovOnAspect);
        foreach (var wait in Over(duration, Apply))
        {
            yield return wait;
        }

        // Makes the final field of view the one that the switcher widens from, should adjusting be
        // turned on again.
        cameraFovSwitcher.ResetFOVToDefault();

        void Apply(float t)
        {
            Camera.Transform.SetPose(Vector3.Lerp(from, view.Position, t), Rotations.Blend(fromTurn, view.Rotation, t));
            Camera.FieldOfView = float.Lerp(fromFov, fov, t);
            cameraFovSwitcher.hFovOnAspect = float.Lerp(fromRatio, EndHfovOnAspect, t);
        }
    }
}
