namespace Plowtown.Desktop.Hosting;

/// <summary>The game cannot start, for a reason that its one-line message tells the player.</summary>
public sealed class StartUpException(string message) : Exception(message);
