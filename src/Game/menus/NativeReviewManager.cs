using Plowtown.Game.Core.Managers;

namespace Plowtown.Game.Menus;

/// <summary>Asks the player for a rating a minute into its scene, and passes a yes on to the store.</summary>
public sealed class NativeReviewManager : Component
{
    private const float PromptDelay = 60;

    public required SceneObject rateUsPanel;

    /// <summary>The player hears nothing of a store that is not available.</summary>
    public static async void ShowNativeRateUs()
    {
        var store = PlatformServices.Current.StoreReview;
        if (await store.RequestAsync() is { } flow)
        {
            await store.LaunchAsync(flow);
        }
    }

    public static void ShowRateUs()
    {
        GameManager.Instance.gameData.isRateUsDone = true;
        GameManager.Instance.MarkChanged();
        ShowNativeRateUs();
    }

    public void ShowPanel()
    {
        rateUsPanel.SetActive(true);
        GameManager.Instance.gameData.isRateUsDone = true;
        GameManager.Instance.MarkChanged();
    }

    protected override void OnFirstFrame() => After(PromptDelay, ShowPanel);
}
