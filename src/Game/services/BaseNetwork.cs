namespace Plowtown.Game.Services;

/// <summary>What the game asks of an ad network.</summary>
public abstract class BaseNetwork : Component
{
    /// <summary>The identifiers that come with the build.</summary>
    public required AdsIds andIds;

    /// <summary>The identifiers in use.</summary>
    public AdsIds AdsIds;

    /// <summary>The button whose rewarded ad is showing.</summary>
    protected RewardButton? myRvButton;

    public RewardButton? RvButton => myRvButton;

    public void AssignIds() => AdsIds = andIds;

    public abstract void InitAds();

    public abstract void ShowRewardedVideo(RewardButton myRvButton);

    public abstract void LoadRewardedVideo();

    public abstract bool IsRewardedVideoLoaded();

    public abstract void ShowInterstitialAds();

    public abstract void LoadInterstitialAds();

    public abstract bool IsInterstitialLoaded();

    public abstract void LoadBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void ShowOpenAd();

    public abstract void LoadOpenAd();

    public abstract void ShowMediumRectangleAd();

    public abstract void LoadMediumRectangleAd();

    public abstract void HideMediumRectangleAd();
}
