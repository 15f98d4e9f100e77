namespace Plowtown.Engine.Platform;

/// <summary>
/// The analytics service that takes events with a JSON text. It reports nothing until it is activated.
/// </summary>
public interface IMetricsService
{
    void Activate(string apiKey, bool firstActivationIsUpdate);

    void ReportEvent(string name, string? json = null);

    void ReportAdRevenue(double amount, string currency);
}
