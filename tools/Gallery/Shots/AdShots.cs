using Plowtown.Game.Services;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery.Shots;

public static class AdShots
{
    [Shot("ad-cards")]
    public static void Cards(Photographer photo)
    {
        using var play = new Playthrough();
        play.RunSeconds(3);
        AdsManager.Instance.ShowInterstitialAds();
        play.RunSeconds(1.3f);
        photo.Save("interstitial");
        play.CloseAd();

        AdsManager.Instance.ShowBanner();
        AdsManager.Instance.ShowMediumRec();
        play.RunFrames();
        photo.Save("inline");
    }
}
