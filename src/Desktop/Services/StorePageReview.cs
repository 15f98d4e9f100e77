namespace Plowtown.Desktop.Services;

/// <summary>A review on a desktop is a visit to the game's store page, where it has one.</summary>
public sealed class StorePageReview(Uri? storePage, IDesktopShell shell) : IStoreReview
{
    public Task<ReviewFlow?> RequestAsync()
    {
        if (storePage is null)
        {
            Log.Info("Store review is not available: no store page is configured.");
        }

        return Task.FromResult(storePage is null ? null : new ReviewFlow(storePage));
    }

    public Task<bool> LaunchAsync(ReviewFlow flow) => Task.FromResult(shell.Open(flow.Page));
}
