/*
 * Passes each event to an EventFile, whose callback adds the parameters while the event's object
 * is still open.
 */
namespace Plowtown.Desktop.Services.Analytics;

/// <summary>Keeps the analytics events in a file of the data folder.</summary>
public sealed class FileAnalytics(string dataDirectory) : IEventAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly EventFile file = new(Path.Combine(dataDirectory, FileName));

    /// <summary>
    /// There is nothing to wait for, so the task is already complete.
    /// </summary>
    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<EventParameter> parameters) =>
        file.Append(name, json => EventFile.WriteParameters(json, parameters));
}
