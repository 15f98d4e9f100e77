namespace Plowtown.Game.Services;

/// <summary>The ad unit identifier of each format.</summary>
public readonly record struct AdsIds(
    string bannerId, string interstitialId, string rewardedId, string mRectId, string appOpenId);
