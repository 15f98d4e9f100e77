namespace Plowtown.Engine.Ui.Controls;

/// <summary>
/// While enabled, sweeps a band of light across the image on its object again and again, in real time.
/// </summary>
public sealed class Shine : Component
{
    private float enabledAt;

    public float SweepSeconds { get; init; } = 0.7f;

    public float RestSeconds { get; init; } = 1.5f;

    /// <summary>0 to 1 while the band crosses the image from the left, and above 1 between two sweeps.</summary>
    public float Progress => (Clock.RealNow - enabledAt) % (SweepSeconds + RestSeconds) / SweepSeconds;

    protected override void OnEnable() => enabledAt = Clock.RealNow;
}
