/*
 * Moves the camera through three states: following, gliding and orbiting. OnCameraViewButtonClick
 * stores the present pose, switches the follow script off and glides to the orbit; OnFrame then
 * turns it round targetBuilding until ReturnToFollowView glides back to the stored pose. The flags
 * isZooming and orbiting guard each change, so a request at the wrong moment is ignored.
 * targetBuilding has to be set before an orbit starts.
 */
namespace Plowtown.Game.Base.Viewing;

/// <summary>Glides the camera from its follow view into a slow orbit round a building, and back.</summary>
public sealed class CameraOrbit : Component
{
    public Transform targetBuilding = null!;

    /// <summary>The orbit's radius, measured level.</summary>
    public float zoomDistance = 10;

    /// <summary>The orbit lies its radius times the sine of this angle above the centre.</summary>
    public float elevationAngle = 30;

    /// <summary>The seconds of the glide in and of the glide back.</summary>
    public float zoomDuration = 1.5f, zoomOutDuration = 1.5f;

    /// <summary>In degrees a second.</summary>
    public float orbitSpeed = 20;

    public Component? smoothFollowScript;
    public required Button cameraButton;
    public bool isZooming;
    public bool orbiting;
    public float currentOrbitAngle;

    private Vector3 originalFollowPosition;
    private Quaternion originalFollowRotation;

    private Vector3 OrbitPosition
    {
        get
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(currentOrbitAngle));
            var height = MathF.Sin(float.DegreesToRadians(elevationAngle));
            // At the default 30 degrees and radius 10, the camera is 10 away measured level and 10
            // × 0.5 = 5 above the centre.
            return targetBuilding.Position + new Vector3(sin, height, cos) * zoomDistance;
        }
    }

    public void AssignTargetBuildingTransform(Transform target) => targetBuilding = target;

    public void OnCameraViewButtonClick()
    {
        if (orbiting || isZooming)
        {
            return;
        }

        cameraButton.Interactable = false;
        (originalFollowPosition, originalFollowRotation) = (Transform.Position, Transform.Rotation);
        // Left on, the follow script would go on pulling the camera towards its own target during
        // the orbit.
        smoothFollowScript?.Enabled = false;

        // The orbit starts where the camera goes on looking the same way.
        currentOrbitAngle = float.RadiansToDegrees(MathF.Atan2(-Transform.Forward.X, -Transform.Forward.Z));
        // OrbitPosition depends on currentOrbitAngle, so the angle must be set first. A camera
        // facing +x gets −90 degrees, which puts it on the −x side, still facing the building.
        var facing = Rotations.Look(targetBuilding.Position - OrbitPosition);
        StartRoutine(Glide(OrbitPosition, facing, zoomDuration, then: () => orbiting = true));
    }

    public void ReturnToFollowView()
    {
        if (orbiting && !isZooming)
        {
            // Cleared before the glide, or OnFrame would take up the orbit again as soon as
            // isZooming falls.
            orbiting = false;
            StartRoutine(Glide(originalFollowPosition, originalFollowRotation, zoomOutDuration, then: FollowAgain));
        }
    }

    protected override void OnFrame()
    {
        if (orbiting && !isZooming)
        {
            currentOrbitAngle += orbitSpeed * Clock.Delta;
            Transform.Position = OrbitPosition;
            Transform.LookAt(targetBuilding.Position);
        }

        if (Keyboard.WentDown(Key.A))
        {
            OnCameraViewButtonClick();
        }

        if (Keyboard.WentDown(Key.B))
        {
            ReturnToFollowView();
        }
    }

    private IEnumerable<Wait> Glide(Vector3 position, Quaternion rotation, float seconds, Action then)
    {
        isZooming = true;
        var (fromPosition, fromRotation) = (Transform.Position, Transform.Rotation);
        // A duration of zero skips the loop, so nothing is divided by zero and the camera jumps
        // straight to the end pose.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            var t = elapsed / seconds;
            Transform.SetPose(Vectors.Blend(fromPosition, position, t), Rotations.Blend(fromRotation, rotation, t));
            yield return NextFrame;
        }

        // The loop stops before t reaches 1, so the exact end pose is set here.
        Transform.SetPose(position, rotation);
        isZooming = false;
        then();
    }

    private void FollowAgain()
    {
        smoothFollowScript?.Enabled = true;
        cameraButton.Interactable = true;
    }
}
