/*
 * Tells Log's listeners whether a line informs, warns or reports an error.
 */
namespace Tavro.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
