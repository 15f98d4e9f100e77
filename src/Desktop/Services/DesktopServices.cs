/*
 * Wires the game's service slots to their desktop versions, from the loaded settings, one data
 * folder and one shell. The folder goes to the file-backed services, and the shell to those that
 * reach the browser or the notifier.
 */
using Plowtown.Content.Screens;
using Plowtown.Desktop.Rendering.Ui;
using Plowtown.Desktop.Services.Analytics;
using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Desktop.Services;

/// <summary>Puts together the outside services as they work on a desktop.</summary>
public static class DesktopServices
{
    /// <summary>
    /// Building them is not enough: HttpRemoteConfig downloads nothing until FetchAsync, and
    /// FileNotifications re-arms its saved entries in Initialize.
    /// </summary>
    public static PlatformServices Create(Settings settings, string dataDirectory, IDesktopShell shell) => new()
    {
        Keys = new ServiceKeys
        {
            AdKey = settings.Ads.Key,
            AdUnits = settings.Ads.Units.ByFormat(),
            MetricsKey = settings.MetricsKey,
        },
        RemoteConfig = new HttpRemoteConfig(settings.RemoteConfig),
        Ads = new PlaceholderAds(settings.Ads),
        Analytics = new FileAnalytics(dataDirectory),
        Metrics = new FileMetrics(dataDirectory),
        Social = new FileSocialPlatform(dataDirectory),
        Notifications = new FileNotifications(dataDirectory, shell, name => SpritePng.Of(NotificationArt.Named(name))),
        StoreReview = new StorePageReview(settings.Links.StorePage, shell),
        WebLinks = new BrowserLinks(settings.Links, shell),
    };
}
