/*
 * Adds the components for analytics, ads and reminders, each under its own child of the given
 * root. The methods don't depend on each other. The ads part is the only one that reads the
 * platform's keys.
 */
using Plowtown.Content.Screens.Ads;
using Plowtown.Game.Services;

namespace Plowtown.Content.Scenes;

/// <summary>The components that deal with the outside services.</summary>
public static class ServiceManagers
{
    public static void AddAnalytics(SceneObject root) =>
        root.AddChild("AnalyticEvents").Add(new AnalyticEvents { userPlayTimeKey = "UserPlayTime" });

    public static void AddAds(SceneObject root)
    {
        // Needs a unit ID for each of the five formats looked up below.
        var units = PlatformServices.Current.Keys.AdUnits;
        var ads = root.AddChild("AdsManager");
        // The countdown and the mediation network are created inside the initialiser, so both are
        // on the ads object before the manager that uses them.
        ads.Add(new AdsManager
        {
            adsTimer = AdCountdownOverlay.AddTo(ads),
            mediationNetwork = ads.Add(new MediationNetwork
            {
                andIds = new AdsIds(
                    bannerId: units[AdFormat.Banner],
                    interstitialId: units[AdFormat.Interstitial],
                    rewardedId: units[AdFormat.Rewarded],
                    mRectId: units[AdFormat.Rectangle],
                    appOpenId: units[AdFormat.AppOpen]),
            }),
        });
    }

    /// <summary>
    /// Four texts and four delays in hours, rising from 4 to 72; change the two lists together.
    /// </summary>
    public static void AddNotifications(SceneObject root) => root.AddChild("Reminders").Add(new PushNotificationManager
    {
        pushNotificationMessages =
        [
            "The roads are snowed in again. Start your engine!",
            "Someone is stuck in a drift and calling for help!",
            "Plowtown is waiting for its next load of bricks.",
            "Your truck misses you. Time for a quick run?",
        ],
        pushNotificationTimeInHours = [4, 24, 48, 72],
    });
}
