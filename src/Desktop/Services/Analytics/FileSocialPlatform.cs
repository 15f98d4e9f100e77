/*
 * Writes app events to an EventFile, adding the optional value and the parameters through its
 * callback.
 */
namespace Plowtown.Desktop.Services.Analytics;

/// <summary>Keeps the social platform's app events in a file of the data folder.</summary>
public sealed class FileSocialPlatform(string dataDirectory) : ISocialPlatform
{
    public const string FileName = "social.jsonl";

    private readonly EventFile file = new(Path.Combine(dataDirectory, FileName));

    public bool IsInitialized { get; private set; }

    public Task InitializeAsync()
    {
        // Only the flag changes, so a completed task is returned.
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public void ActivateApp() => file.Append("app_activated");

    public void LogAppEvent(string name, float? valueToSum, params IReadOnlyList<EventParameter> parameters) =>
        file.Append(name, json =>
        {
            // Null leaves the member out, whereas a value of 0 is still written.
            if (valueToSum is { } value)
            {
                json.WriteNumber("valueToSum", value);
            }

            EventFile.WriteParameters(json, parameters);
        });
}
