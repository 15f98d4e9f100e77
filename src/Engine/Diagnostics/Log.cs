namespace Plowtown.Engine.Diagnostics;

/// <summary>
/// Only <see cref="Exception"/> marks a defect; the game also logs plain progress at the error level.
/// </summary>
public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Writes lines to the running app's log sink.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that an exception ends that call alone, and is logged.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message) => App.Current.Setup.LogSink(new(level, message));
}
