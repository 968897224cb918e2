namespace Tavro.Engine.Diagnostics;

/// <summary>The game's log. Any thread may write; listeners run on the thread that wrote.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nothing caught.</summary>
    public static void Unhandled(Exception exception) => Error($"Unhandled: {exception}");
}
