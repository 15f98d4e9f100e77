/*
 * Measures time spent in the background and makes the timed interstitial due after a long enough
 * absence. Focus and pause changes both arrive at OnAppPause, which stores the time on leaving and
 * compares it with the clock on return. While either of the two ad flags is set it does neither,
 * so watching an ad does not count as absence.
 */
using System.Globalization;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Services;

namespace Plowtown.Game.Ui;

// Time spent in the background, and the flags through which the ad layer and this check talk across scenes.
public sealed partial class UiManager
{
    private const string CurrentOfflineGetTime = "CurrentOfflineGetTime";
    private const string Fmt = "O";
    private const float OverdueSeconds = 240;

    private static readonly TimeSpan LongAbsence = TimeSpan.FromSeconds(10);

    public static bool IsStackEmpty;
    public static bool IsAdsTimerOn;
    public static bool IsInterstitialShow;
    public static bool IsRewardedShow;

    /// <summary>
    /// Static flags outlive a scene, so they are cleared through a launch hook registered once for
    /// the type.
    /// </summary>
    static UiManager() =>
        App.ResetAfterEachLaunch(() => IsStackEmpty = IsAdsTimerOn = IsInterstitialShow = IsRewardedShow = false);

    public static void IsStackEmptyCheck() => IsStackEmpty = true;

    public static void SaveOfflineTime() => Preferences.SetString(
        CurrentOfflineGetTime, Clock.Calendar.GetLocalNow().ToString(Fmt, CultureInfo.InvariantCulture));

    public static void CalculateOfflineTime()
    {
        var stored = Preferences.GetString(CurrentOfflineGetTime);
        // Missing or unreadable text fails to parse and counts as no absence. The stored offset
        // keeps the difference right across time zones: 12:00:00 +02:00 to 11:00:15 +01:00 is 15
        // s, enough for the nudge.
        if (DateTimeOffset.TryParseExact(stored, Fmt, CultureInfo.InvariantCulture, default, out var left)
            && Clock.Calendar.GetLocalNow() - left >= LongAbsence)
        {
            NudgeInterstitialTimer();
        }
    }

    /// <summary>Makes the base's timed interstitial due at once.</summary>
    public static void NudgeInterstitialTimer()
    {
        // If one of these conditions fails, the nudge is dropped and not kept for later.
        if (!GameManager.Instance.gameData.IsAdFree() && IsStackEmpty && IsAdsTimerOn)
        {
            AdsManager.Instance.interstitialShownTime = OverdueSeconds;
        }
    }

    /// <summary>
    /// Losing focus counts as a pause. If both callbacks arrive, the later save replaces the
    /// earlier one.
    /// </summary>
    protected override void OnAppFocus(bool hasFocus) => OnAppPause(!hasFocus);

    protected override void OnAppPause(bool isPaused)
    {
        if (IsInterstitialShow || IsRewardedShow)
        {
            return;
        }

        if (isPaused)
        {
            SaveOfflineTime();
        }
        else
        {
            CalculateOfflineTime();
        }
    }
}
