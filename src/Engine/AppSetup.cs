namespace Plowtown.Engine;

/// <summary>What the host (the desktop window, a tool or a test) provides for one launch.</summary>
public sealed record AppSetup
{
    /// <summary>The existing folder that holds the player's files.</summary>
    public required string DataDirectory { get; init; }

    public required int Seed { get; init; }

    public required Action<LogEntry> LogSink { get; init; }

    public required PlatformServices Services { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
