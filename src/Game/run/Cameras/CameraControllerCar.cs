using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Vehicle;

namespace Plowtown.Game.Run.Cameras;

/// <summary>
/// The run's camera rig. It moves the camera from the opening view to the driving view, follows the vehicle down the
/// road and, at the end point, pulls back to the end view. The rig must start at the world's origin.
/// </summary>
public sealed partial class CameraControllerCar : Component
{
    /// <summary>At the end of the intro the rig steps back by this much, while the camera under it stays put.</summary>
    public const float HandOverShift = 32.79998f;

    public required Camera? mainCamera;
    public required CameraFovSwitcher cameraFovSwitcher;

    /// <summary>The view that the intro moves the camera to.</summary>
    public required Transform targetTransform;

    public Transform? car;
    public StartPatchCutScene? startPatchCutScene;

    /// <summary>The share of the gap to the vehicle that is closed in a second, along the road and in yaw.</summary>
    public float followSpeed = 5, rotationSpeedCar = 30;

    /// <summary>The limits of the rig's yaw, in degrees.</summary>
    public float minRotation = -30, maxRotation = 30;

    public float transitionDuration = 2;
    public float elapsedTime;

    /// <summary>The intro advances while this is set.</summary>
    public bool isTransitioning = true;

    /// <summary>The intro is over, and the rig follows the vehicle.</summary>
    public bool isTransitioningComplete;

    /// <summary>The switcher's reference ratio at the end of the intro.</summary>
    public float targetHfovOnAspect = 2.08f;

    /// <summary>The field of view last asked of <see cref="TransitionTo"/>.</summary>
    public float targetFOV = 45;

    private LevelGenerator levelGenerator = null!;
    private Vector3 startPos;
    private Quaternion startRot;
    private float startHfovOnAspect;

    private Camera Camera => mainCamera ??= Scene.Require<Camera>();

    /// <summary>Starts the intro.</summary>
    public void ExitCutScene()
    {
        isTransitioning = true;
        startPatchCutScene.OrNull()?.Show();
    }

    /// <summary>Runs the intro afresh, from where the camera is to another view.</summary>
    public void TransitionTo(Transform target, float duration, float? newTargetFOV = null)
    {
        cameraFovSwitcher.autoAdjustFOV = false;
        (startPos, startRot) = (Camera.Transform.Position, Camera.Transform.Rotation);
        (targetTransform, transitionDuration, elapsedTime) = (target, duration, 0);
        (isTransitioning, isTransitioningComplete) = (true, false);
        targetFOV = newTargetFOV ?? targetFOV;
    }

    public void StartTransition()
    {
        Camera.Object.SetParent(null);
        isTransitioning = true;
    }

    protected override void OnFirstFrame()
    {
        levelGenerator = Scene.Require<LevelGenerator>();
        car = Scene.Find<CarMovement>()?.Transform;
        (startPos, startRot) = (Camera.Transform.LocalPosition, Camera.Transform.Rotation);
        startHfovOnAspect = cameraFovSwitcher.hFovOnAspect;
        elapsedTime = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (Keyboard.WentDown(Key.Q))
        {
            SmoothTransitionToEnd(endTransition, PreviewSeconds, PreviewFov);
        }

        if (levelGenerator.beforeLevelEnd)
        {
            levelGenerator.beforeLevelEnd = false;
            Restart(ref activeTransition, EndSequence());
        }
        else if (isTransitioning)
        {
            AdvanceIntro();
        }
        else if (isTransitioningComplete && car.Exists())
        {
            Follow(car);
        }
    }

    private void AdvanceIntro()
    {
        elapsedTime += Clock.Delta;
        var t = Math.Clamp(elapsedTime / transitionDuration, 0, 1);
        Camera.Transform.SetPose(
            Vector3.Lerp(startPos, targetTransform.Position, t),
            Rotations.Blend(startRot, targetTransform.Rotation, t));
        cameraFovSwitcher.hFovOnAspect = float.Lerp(startHfovOnAspect, targetHfovOnAspect, t);
        if (t >= 1)
        {
            (isTransitioning, isTransitioningComplete) = (false, true);
            Camera.Transform.Position += Vector3.UnitZ * HandOverShift;
            Transform.Position -= Vector3.UnitZ * HandOverShift;
        }
    }

    private void Follow(Transform vehicle)
    {
        var level = Transform.Position with { Z = vehicle.Position.Z };
        Transform.Position = Vectors.Blend(Transform.Position, level, followSpeed * Clock.Delta);
        var yaw = Math.Clamp(Rotations.Signed(vehicle.Euler.Y), minRotation, maxRotation);
        var heading = Rotations.Euler(0, yaw, 0);
        Transform.Rotation = Rotations.Blend(Transform.Rotation, heading, rotationSpeedCar * Clock.Delta);
    }
}
