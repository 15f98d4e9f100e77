namespace Plowtown.Game.Level.Visuals;

/// <summary>Swings the sun along the road as the camera turns round, so that no view is lit from behind.</summary>
public sealed class SunBehindCamera(Atmosphere atmosphere) : Component
{
    /// <summary>The view back down the road shows the truck's front, which needs the sun further round.</summary>
    private const float BackViewFactor = -1.6f;

    private readonly Vector3 whenLookingAhead = atmosphere.TowardSun;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Transform.Forward is { } forward)
        {
            var heading = (forward with { Y = 0 }).Direction();
            var factor = float.Lerp(BackViewFactor, 1, Curves.Rise(heading.Z, -0.8f, 0.8f));
            atmosphere.TowardSun = Vector3.Normalize(whenLookingAhead with { Z = whenLookingAhead.Z * factor });
        }
    }
}
