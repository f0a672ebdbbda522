namespace Forecourt.Engine;

public enum LogLevel
{
    Information,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Messages for developers. The player is never shown them.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Host.Log(new(LogLevel.Information, message));

    public static void Error(string message) => Runtime.Current.Host.Log(new(LogLevel.Error, message));

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback so that an exception is logged and ends that callback only.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());
}
