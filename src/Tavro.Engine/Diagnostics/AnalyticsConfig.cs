namespace Tavro.Engine.Diagnostics;

/// <param name="File">Where the events go, one JSON object to a line.</param>
public sealed record AnalyticsConfig(Guid ApplicationKey, string File)
{
    /// <summary>Whether unhandled exceptions are recorded as events.</summary>
    public bool CrashReporting { get; init; }

    /// <summary>Whether each event is also noted in the log.</summary>
    public bool Logs { get; init; }

    /// <summary>Whether the first activation is recorded as an update, and not as an install.</summary>
    public bool FirstActivationAsUpdate { get; init; }
}
