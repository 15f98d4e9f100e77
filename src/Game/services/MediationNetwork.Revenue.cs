/*
 * Sends the revenue of one ad impression to analytics, to metrics and, if it is initialised and
 * the amount is not negligible, to the social platform. The interstitial, rewarded and app-open
 * listeners share this handler, so the format is read from the AdInfo and not implied by the
 * method's name.
 */
namespace Plowtown.Game.Services;

public sealed partial class MediationNetwork
{
    private const string Currency = "USD";
    private const string ImpressionEvent = "ad_impression";

    /// <summary>In dollars; the social platform hears only of impressions that earn more.</summary>
    private const double NegligibleRevenue = 0.000001;

    /// <summary>Reports the revenue of an impression of any format.</summary>
    private static void OnRewardedAdRevenuePaidEvent(AdInfo ad)
    {
        var services = PlatformServices.Current;
        // One array serves the three analytics events below, so a parameter changed here changes
        // in all of them.
        EventParameter[] impression =
        [
            new("ad_platform", Service.Name),
            new("ad_source", ad.NetworkName),
            new("ad_unit_name", ad.UnitId),
            new("ad_format", $"{ad.Format}"),
            new("value", ad.Revenue),
            new("currency", Currency),
        ];
        services.Analytics.LogEvent("ad_impression_max", impression);
        services.Analytics.LogEvent(ImpressionEvent, impression);
        services.Analytics.LogEvent("ad_revenue", impression);
        services.Metrics.ReportAdRevenue(ad.Revenue, Currency);

        // The comparison is strict: revenue of exactly 0.000001 stays out, 0.000002 goes through.
        if (services.Social.IsInitialized && ad.Revenue > NegligibleRevenue)
        {
            services.Social.LogAppEvent(ImpressionEvent, (float)ad.Revenue);
            services.Social.LogAppEvent(ImpressionEvent, (float)ad.Revenue,
            [
                new(ISocialPlatform.ItemCount, 1),
                new(ISocialPlatform.ContentType, $"{ad.Format}"),
                new(ISocialPlatform.ContentId, ad.UnitId),
                new(ISocialPlatform.Currency, Currency),
                new(ISocialPlatform.Success, true),
            ]);
        }
    }
}
