using System.Diagnostics;

namespace Tavro.Engine.Diagnostics;

/// <summary>
/// The game's log. Any thread may write; listeners run on the thread that wrote. What is kept, as on disk, holds a line
/// that keeps coming once, and then a count of it now and then: lines of the same level and text, or of the same format
/// when they are written as interpolated strings, whose values may change each time.
/// </summary>
public static class Log
{
    /// <summary>How long, in seconds of the wall clock, lines of one kind are counted before the count is kept.</summary>
    public const double RepeatSpellSeconds = 5;

    private static readonly long Started = Stopwatch.GetTimestamp();
    private static readonly LogRepeats Repeats = new(
        RepeatSpellSeconds,
        () => Stopwatch.GetElapsedTime(Started).TotalSeconds
    );

    /// <summary>Every line, as it is written.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The lines to keep, with repeated ones counted rather than repeated.</summary>
    public static event Action<LogEntry>? Kept;

    public static void Info(string message) => Write(LogLevel.Info, message, message);

    public static void Info(LogLine line) => Write(LogLevel.Info, line.Finish());

    public static void Warning(string message) => Write(LogLevel.Warning, message, message);

    public static void Warning(LogLine line) => Write(LogLevel.Warning, line.Finish());

    public static void Error(string message) => Write(LogLevel.Error, message, message);

    public static void Error(LogLine line) => Write(LogLevel.Error, line.Finish());

    /// <summary>Reports an exception that nothing caught.</summary>
    public static void Unhandled(Exception exception)
    {
        // Keyed by its whole text, stack included, so that only the same fault from the same place is counted.
        var message = "Unhandled: " + exception;
        Write(LogLevel.Error, message, message);
    }

    private static void Write(LogLevel level, (string Text, string Format) line) =>
        Write(level, line.Text, line.Format);

    private static void Write(LogLevel level, string message, string key)
    {
        var entry = new LogEntry(level, message);
        Written?.Invoke(entry);
        if (Kept is not { } keepers)
            return;
        foreach (var kept in Repeats.Take(entry, key))
            keepers(kept);
    }
}
