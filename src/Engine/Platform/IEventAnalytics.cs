namespace Plowtown.Engine.Platform;

public enum DependencyStatus { Available, Unavailable }

/// <summary>A named text, number or flag that goes with an event.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The analytics service that takes events with named parameters.</summary>
public interface IEventAnalytics
{
    /// <summary>Whether the service, and the remote configuration that comes with it, can run on this device.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params IReadOnlyList<EventParameter> parameters);
}
