using Plowtown.Content.Screens.Ads;

namespace Plowtown.Tools.Driving;

public sealed partial class Playthrough
{
    public bool IsAdShowing => App.IsSuspended;

    /// <summary>Waits for an ad card to appear, and then for it to end by itself.</summary>
    public void WatchAd(float withinSeconds = 1)
    {
        RunUntil(() => IsAdShowing, withinSeconds);
        RunUntil(() => !IsAdShowing, AdCard.Seconds + FrameLength);
    }

    /// <summary>Waits for an ad card to appear, and closes it at once.</summary>
    public void CloseAd(float withinSeconds = 1)
    {
        RunUntil(() => IsAdShowing, withinSeconds);
        Tap("AdCard/Close");
    }
}
