namespace Plowtown.Engine.Platform;

public enum AdError { NoFill, CouldNotDisplay }

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(AdFormat Format, string UnitId, string NetworkName, double Revenue);

/// <summary>
/// The callbacks of one ad format. A showing reports displayed, revenue, reward and hidden, in that order.
/// </summary>
public sealed record AdListener
{
    public Action? Loaded { get; init; }

    public Action<AdError>? LoadFailed { get; init; }

    public Action? Displayed { get; init; }

    public Action<AdError>? DisplayFailed { get; init; }

    /// <summary>The player tapped the ad while it was showing.</summary>
    public Action? Clicked { get; init; }

    public Action<AdInfo>? RevenuePaid { get; init; }

    /// <summary>A rewarded ad was watched to its end.</summary>
    public Action? Rewarded { get; init; }

    public Action? Hidden { get; init; }
}
