namespace KerbRush.Host;

/// <summary>The channels of the log.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);

/// <summary>The host's log. Safe from any thread; it prints nothing until something listens.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    /// <summary>A failure dealt with: the line, and beneath it the exception with its stack.</summary>
    /// <remarks>It goes on the error channel, as the caller went on; only what nobody caught is an exception.</remarks>
    public static void Error(string text, Exception exception) => Error($"{text}\n{exception}");

    public static void Exception(Exception exception, SceneItem? source = null)
    {
        var text = source is null ? exception.ToString() : $"{source}: {exception}";
        Written?.Invoke(new LogEntry(LogLevel.Exception, text, exception));
    }

    /// <summary>Runs someone else's callback. If it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback, SceneItem? source = null) =>
        Guard(static action => action?.Invoke(), callback, source);

    /// <inheritdoc cref="Guard(Action?, SceneItem?)"/>
    public static void Guard<T>(Action<T>? callback, T argument, SceneItem? source = null)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
