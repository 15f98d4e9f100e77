namespace Plowtown.Content.Templates.Road;

/// <summary>
/// The measures that roads, vehicles and hurdles share, in world units. The road runs along +z with its surface at
/// y = 0; a piece starts at its own origin.
/// </summary>
public static class RoadMetrics
{
    public const float PieceLength = 16;

    /// <summary>The thickness of the snow, sand or straw that lies on the road.</summary>
    public const float LayerDepth = 0.45f;

    /// <summary>From the centre line to the foot of each bank.</summary>
    public const float HalfWidth = 5;

    /// <summary>From the centre line to each fence; scenery stands beyond it.</summary>
    public const float FenceX = 7.4f;

    public const float ShovelWidth = 3;

    /// <summary>How far the shovel is ahead of the vehicle's centre; the tail is about as far behind it.</summary>
    public const float ShovelReach = 2.8f;

    /// <summary>
    /// The vehicle waits at the start turned by this many degrees, which shows it off in the opening view.
    /// </summary>
    public const float WaitingYaw = 20;

    /// <summary>In units a second.</summary>
    public const float VehicleSpeed = 9;
}
