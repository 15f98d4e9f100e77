namespace Plowtown.Engine.Platform;

/// <summary>
/// What identifies this build to the outside services. Not a record, so that it never prints its keys.
/// </summary>
public sealed class ServiceKeys
{
    public required string AdKey { get; init; }

    public required IReadOnlyDictionary<AdFormat, string> AdUnits { get; init; }

    public required string MetricsKey { get; init; }
}
