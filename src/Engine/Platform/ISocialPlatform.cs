namespace Plowtown.Engine.Platform;

/// <summary>A social platform's app-event service.</summary>
public interface ISocialPlatform
{
    // The names of the platform's standard parameters.
    const string ItemCount = "item_count";
    const string ContentType = "content_type";
    const string ContentId = "content_id";
    const string Currency = "currency";
    const string Success = "success";

    bool IsInitialized { get; }

    Task InitializeAsync();

    /// <summary>Reports that the player has opened the game, or has come back to it.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, params IReadOnlyList<EventParameter> parameters);
}
