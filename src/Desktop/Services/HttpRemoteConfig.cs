/*
 * Serves string values by key from a downloaded JSON object, with defaults beneath it. FetchAsync
 * only stores a download in fetched; ActivateAsync then makes it the set that GetString reads, so
 * values do not change between activations. State is touched after a yield on the caller's
 * context, while DownloadAsync works on the thread pool and hands back values or a failure rather
 * than throwing.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Plowtown.Desktop.Services.Configuration;

namespace Plowtown.Desktop.Services;

/// <summary>
/// Remote values from one JSON object at a web address. A value that is not a string counts as its JSON text, so the
/// server can hold a table as an object and a duration as a number. Only the download leaves the main thread.
/// </summary>
public sealed class HttpRemoteConfig(RemoteConfigSettings settings) : IRemoteConfig
{
    /// <summary>Over four times the 3.75 MiB of an object that holds both built-in tables.</summary>
    public const int MaxReplyBytes = 16 * 1024 * 1024;

    private readonly CancellationTokenSource quitting = new();
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> active = [];
    /// <summary>
    /// Null until a download succeeds; a later failure leaves the previous one here, still open to
    /// activation.
    /// </summary>
    private Dictionary<string, string>? fetched;
    private DateTimeOffset fetchedAt;

    public FetchStatus LastFetchStatus { get; private set; }

    public FetchFailure LastFetchFailure { get; private set; }

    public async Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        await Task.Yield();
        this.defaults = defaults;
    }

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        await Task.Yield();
        // Only a success counts as cached, so after a failure the next call downloads again
        // whatever its cacheAge. Duration drops the sign, so a clock set back by a day reads as a
        // day's age, not as a negative one that would pass for fresh.
        if (LastFetchStatus == FetchStatus.Success && (Clock.Calendar.GetUtcNow() - fetchedAt).Duration() < cacheAge)
        {
            return;
        }

        var (values, failure) = settings.Address is { } address
            ? await Task.Run(() => DownloadAsync(address))
            : (null, FetchFailure.NoAddress);
        LastFetchFailure = failure;
        LastFetchStatus = values is null ? FetchStatus.Failure : FetchStatus.Success;
        if (values is not null)
        {
            (fetched, fetchedAt) = (values, Clock.Calendar.GetUtcNow());
        }
    }

    public async Task<bool> ActivateAsync()
    {
        await Task.Yield();
        // This compares references: a download activates once, and a new one counts as a change
        // even if its contents are equal.
        if (fetched is null || fetched == active)
        {
            return false;
        }

        active = fetched;
        return true;
    }

    /// <summary>
    /// An empty string from the server still beats the default; only an absent key falls through,
    /// at last to "".
    /// </summary>
    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public void Dispose() => quitting.Cancel();

    private async Task<(Dictionary<string, string>? Values, FetchFailure Failure)> DownloadAsync(Uri address)
    {
        using var client = new HttpClient();
        // SettingsFile.Load admits 0.001 to 600 seconds, which this setter accepts.
        client.Timeout = TimeSpan.FromSeconds(settings.TimeoutSeconds);
        client.MaxResponseContentBufferSize = MaxReplyBytes;
        try
        {
            return (Parse(await client.GetStringAsync(address, quitting.Token)), FetchFailure.None);
        }
        catch (Exception exception)
        {
            return (null, FailureOf(exception));
        }
    }

    /// <summary>
    /// Nulls are dropped so that their keys fall back to the defaults. A string loses its quotes,
    /// and 5 becomes "5".
    /// </summary>
    private static Dictionary<string, string> Parse(string reply) =>
        (JsonSerializer.Deserialize(reply, ReplyFormat.Default.DictionaryStringJsonElement)
            ?? throw new JsonException())
        .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
        .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    /// <summary>
    /// The order matters for HttpRequestException: one with a status code is an error reply, and
    /// only then is the size limit looked at. Cancelling through Dispose also ends as TimedOut.
    /// </summary>
    private static FetchFailure FailureOf(Exception exception) => exception switch
    {
        OperationCanceledException => FetchFailure.TimedOut,
        HttpRequestException { StatusCode: not null } => FetchFailure.ErrorStatus,
        HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => FetchFailure.TooLarge,
        JsonException or InvalidOperationException => FetchFailure.Malformed,
        _ => FetchFailure.Unreachable,
    };
}

[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class ReplyFormat : JsonSerializerContext;
