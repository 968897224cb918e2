/*
 * Pairs a level with the finished text that Log's listeners receive.
 */
namespace Tavro.Engine.Diagnostics;

public readonly record struct LogEntry(LogLevel Level, string Message);
