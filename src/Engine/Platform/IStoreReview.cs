namespace Plowtown.Engine.Platform;

/// <summary>The store's permission to ask the player for one review.</summary>
public sealed record ReviewFlow(Uri Page);

/// <summary>The app store's review service.</summary>
public interface IStoreReview
{
    /// <summary>Gives null when the service is not available.</summary>
    Task<ReviewFlow?> RequestAsync();

    /// <summary>Completes when the flow has ended; false when it could not be launched.</summary>
    Task<bool> LaunchAsync(ReviewFlow flow);
}
