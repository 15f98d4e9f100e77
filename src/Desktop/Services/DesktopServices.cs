using Plowtown.Desktop.Services.Analytics;
using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Desktop.Services;

/// <summary>Puts together the outside services as they work on a desktop.</summary>
public static class DesktopServices
{
    public static PlatformServices Create(Settings settings, string dataDirectory, IDesktopShell shell) => new()
    {
        Keys = new ServiceKeys
        {
            AdKey = settings.Ads.Key,
            AdUnits = settings.Ads.Units.ByFormat(),
            MetricsKey = settings.MetricsKey,
        },
        RemoteConfig = new HttpRemoteConfig(settings.RemoteConfig),
        Analytics = new FileAnalytics(dataDirectory),
        Metrics = new FileMetrics(dataDirectory),
        Social = new FileSocialPlatform(dataDirectory),
        StoreReview = new StorePageReview(settings.Links.StorePage, shell),
        WebLinks = new BrowserLinks(settings.Links, shell),
    };
}
