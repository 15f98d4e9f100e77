/*
 * Passes ad requests on to mediationNetwork and holds the state shared around them: whether a
 * banner is up and whether a rewarded ad is ready. OnCreate claims the single instance and starts
 * the ad service, and Init supplies the game data that the banner and the timed interstitial
 * consult.
 */
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Services;

/// <summary>The front of the ad layer, which lives as long as the app.</summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager Instance = null!;

    public required BaseNetwork mediationNetwork;
    public required AdsTimer adsTimer;

    /// <summary>Opens the ad service's debugger at launch.</summary>
    public bool isDebugBuild;

    private GameManager gameManager = null!;
    private bool isBannerShown;

    /// <summary>
    /// Clears the ready flag and drops the event's subscribers, so that handlers of one launch are
    /// not called in the next.
    /// </summary>
    static AdsManager() => App.ResetAfterEachLaunch(() => (IsRvLoaded, OnRvLoaded) = (false, null));

    /// <summary>A rewarded ad has become ready, or has stopped being ready.</summary>
    public static event Action<bool>? OnRvLoaded;

    public static bool IsRvLoaded { get; private set; }

    public AdsTimer AdsTimer => adsTimer;

    /// <summary>
    /// Must run before ShowBanner, which reads gameManager without a null check.
    /// </summary>
    public void Init() => gameManager = Scene.Require<GameManager>();

    public void ShowInterstitialAds() => mediationNetwork.ShowInterstitialAds();

    public void ShowRewardedVideo(RewardButton rvButton) => mediationNetwork.ShowRewardedVideo(rvButton);

    public void ShowBanner()
    {
        // Repeated calls reach the network once until HideBanner clears the flag.
        if (!gameManager.gameData.adFreeFirst && !isBannerShown)
        {
            mediationNetwork.ShowBanner();
            isBannerShown = true;
        }
    }

    public void HideBanner()
    {
        mediationNetwork.HideBanner();
        isBannerShown = false;
    }

    public void ShowMediumRec() => mediationNetwork.ShowMediumRectangleAd();

    public void CreateMediumRec() => mediationNetwork.LoadMediumRectangleAd();

    public void HideMediumRec() => mediationNetwork.HideMediumRectangleAd();

    public void ShowAppOpenAdd() => mediationNetwork.ShowOpenAd();

    internal static void SetRvLoaded(bool isLoaded)
    {
        IsRvLoaded = isLoaded;
        OnRvLoaded?.Invoke(isLoaded);
    }

    protected override async void OnCreate()
    {
        // An instance that loses the claim stops here, so the ad service is not initialised twice.
        if (!Singletons.ClaimAcrossScenes(this, ref Instance!))
        {
            return;
        }

        var services = PlatformServices.Current;
        mediationNetwork.AssignIds();
        // InitAds has to wait for this; other callbacks can run meanwhile.
        await services.Ads.InitializeAsync(services.Keys.AdKey);
        mediationNetwork.InitAds();
        services.Ads.HasUserConsent = true;
        services.Ads.DoNotSell = false;
    }

    protected override void OnFirstFrame()
    {
        if (isDebugBuild)
        {
            PlatformServices.Current.Ads.ShowDebugger();
        }
    }
}
