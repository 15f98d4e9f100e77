namespace Plowtown.Engine.Platform;

/// <summary>The services outside the game, as the host provides them. The app disposes of them when it quits.</summary>
public sealed record PlatformServices : IDisposable
{
    public static PlatformServices Current => App.Current.Setup.Services;

    public required ServiceKeys Keys { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAdService Ads { get; init; }

    public required IEventAnalytics Analytics { get; init; }

    public required IMetricsService Metrics { get; init; }

    public required ISocialPlatform Social { get; init; }

    public required INotifications Notifications { get; init; }

    public required IStoreReview StoreReview { get; init; }

    public required IWebLinks WebLinks { get; init; }

    public void Dispose()
    {
        RemoteConfig.Dispose();
        Notifications.Dispose();
    }
}
