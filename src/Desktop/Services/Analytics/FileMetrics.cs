/*
 * Writes metrics events to an EventFile, but only once Activate has accepted a key. Both reporting
 * methods go through Report, which drops events while inactive instead of queueing them.
 */
using System.Text.Json;

namespace Plowtown.Desktop.Services.Analytics;

/// <summary>
/// Keeps the metrics events in a file of the data folder, each with its JSON text exactly as it came.
/// </summary>
public sealed class FileMetrics(string dataDirectory) : IMetricsService
{
    public const string FileName = "metrics.jsonl";

    private readonly EventFile file = new(Path.Combine(dataDirectory, FileName));
    private bool isActive;

    public void Activate(string apiKey, bool firstActivationIsUpdate)
    {
        // Only the key's form is checked; a later call with a malformed key switches reporting off
        // again.
        isActive = Guid.TryParse(apiKey, out _);
        if (!isActive)
        {
            Log.Warning("Metrics are off: their key is not a UUID.");
        }
    }

    public void ReportEvent(string name, string? json = null) => Report(name, line =>
    {
        if (json is not null)
        {
            line.WritePropertyName("parameters");
            // Embeds the text as a JSON value, not as a quoted string; the writer checks that it
            // is valid JSON.
            line.WriteRawValue(json);
        }
    });

    public void ReportAdRevenue(double amount, string currency) => Report("ad_revenue", line =>
    {
        line.WriteNumber("amount", amount);
        line.WriteString("currency", currency);
    });

    private void Report(string name, Action<Utf8JsonWriter> writeDetails)
    {
        if (isActive)
        {
            file.Append(name, writeDetails);
        }
    }
}
