namespace Plowtown.Game.Services;

/// <summary>The ad network over the ad-mediation service. It keeps a rewarded ad and an interstitial loaded.</summary>
public sealed partial class MediationNetwork : BaseNetwork
{
    private static IAdService Service => PlatformServices.Current.Ads;

    public override void InitAds()
    {
        InitRewarded();
        InitInterstitial();
        Service.Listen(AdFormat.Rectangle, new AdListener
        {
            Loaded = () => Log.Info("MRec ad loaded"),
            LoadFailed = error => Log.Info($"MRec ad failed to load with error code: {error}"),
        });
        LoadMediumRectangleAd();
        LoadBanner();
        LoadOpenAd();
    }

    public override void LoadBanner() =>
        Service.Create(AdFormat.Banner, AdsIds.bannerId, AdPosition.BottomCentre, Color.White with { A = 0 });

    public override void ShowBanner() => Service.Show(AdFormat.Banner);

    public override void HideBanner() => Service.Hide(AdFormat.Banner);

    public override void LoadOpenAd()
    {
        Service.Listen(AdFormat.AppOpen, new AdListener { RevenuePaid = OnRewardedAdRevenuePaidEvent });
        Service.Load(AdFormat.AppOpen, AdsIds.appOpenId);
    }

    public override void ShowOpenAd() => ShowIfReady(AdFormat.AppOpen);

    public override void LoadMediumRectangleAd() =>
        Service.Create(AdFormat.Rectangle, AdsIds.mRectId, AdPosition.Centre);

    public override void ShowMediumRectangleAd() => Service.Show(AdFormat.Rectangle);

    public override void HideMediumRectangleAd() => Service.Hide(AdFormat.Rectangle);

    /// <summary>Does nothing: a click on an ad is the ad service's business.</summary>
    private static void OnAdClicked()
    {
    }

    private static void ShowIfReady(AdFormat format)
    {
        if (Service.IsReady(format))
        {
            Service.Show(format);
        }
    }

    /// <summary>The wait doubles with every failure in a row, from 2 s up to 2 to the power of the last step.</summary>
    private void Retry(Action load, int failures, int lastStep) => After(1 << Math.Min(failures, lastStep), load);
}
