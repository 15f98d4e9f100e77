namespace Plowtown.Engine.Platform;

public enum FetchStatus { NotFetched, Success, Failure }

public enum FetchFailure { None, NoAddress, Unreachable, ErrorStatus, TimedOut, TooLarge, Malformed }

/// <summary>
/// Text values that can be changed without a new build. No task completes inside the call that starts it.
/// </summary>
public interface IRemoteConfig : IDisposable
{
    FetchStatus LastFetchStatus { get; }

    FetchFailure LastFetchFailure { get; }

    /// <summary>Registers the values of the keys that the server does not define.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>
    /// Asks the server, unless the values last fetched are younger than <paramref name="cacheAge"/>. The task completes
    /// normally either way: <see cref="LastFetchStatus"/> tells how it went.
    /// </summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Puts the fetched values in force; false when there are no new ones.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The activated value of a key, else its default, else the empty text.</summary>
    string GetString(string key);
}
