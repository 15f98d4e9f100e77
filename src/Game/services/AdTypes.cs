namespace Plowtown.Game.Services;

/// <summary>What the kinds of ad are called in analytics events.</summary>
public static class AdTypes
{
    public const string Rewarded = "rewarded";
    public const string Interstitial = "interstitial";
}
