namespace Plowtown.Game.Run.Cameras;

/// <summary>
/// On a screen narrower than a reference ratio, widens the camera's view so that it shows as much sideways.
/// </summary>
public sealed class CameraFovSwitcher : Component
{
    /// <summary>The reference ratio, width over height.</summary>
    public float hFovOnAspect = 2.08f;

    public bool autoAdjustFOV = true;

    /// <summary>The vertical field of view at the reference ratio.</summary>
    private float _vFov;

    private Camera Camera => field ??= Object.Require<Camera>();

    public void ResetFOVToDefault() => _vFov = Camera.FieldOfView;

    public float GetDefaultFOV() => _vFov;

    /// <summary>
    /// The vertical field of view that is as wide at one aspect as <paramref name="fov"/> is at another.
    /// </summary>
    public static float Convert(float fov, float fromAspect, float toAspect) => float.RadiansToDegrees(
        2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(fov) / 2) * fromAspect / toAspect));

    protected override void OnCreate() => ResetFOVToDefault();

    protected override void OnFrame()
    {
        if (autoAdjustFOV)
        {
            Camera.FieldOfView = Camera.Aspect < hFovOnAspect ? Convert(_vFov, hFovOnAspect, Camera.Aspect) : _vFov;
        }
    }
}
