/*
 * Appends each event to the configured file as one line of JSON. Activate must run first, because
 * it stores the configuration that ReportEvent needs; it also decides whether unhandled exceptions
 * are recorded through the same path.
 */
using System.Text.Json.Nodes;

namespace Tavro.Engine.Diagnostics;

/// <summary>Records named events in a local file. Nothing leaves the machine.</summary>
public static class Analytics
{
    private static AnalyticsConfig? _config;

    public static void Activate(AnalyticsConfig config)
    {
        _config = config;
        // Removing the handler first keeps a repeated activation from recording a crash twice;
        // removing one that was not added does nothing.
        AppDomain.CurrentDomain.UnhandledException -= ReportCrash;
        if (config.CrashReporting)
            AppDomain.CurrentDomain.UnhandledException += ReportCrash;
        // The file doubles as the marker of an earlier activation: this first event creates it.
        if (!File.Exists(config.File))
            ReportEvent(config.FirstActivationAsUpdate ? "Update" : "Install", "{}");
    }

    /// <summary>Throws when the event can't be recorded.</summary>
    public static void ReportEvent(string name, string attributesJson)
    {
        var config = _config ?? throw new InvalidOperationException("Analytics has not been activated.");
        var line = new JsonObject
        {
            ["time"] = DateTimeOffset.UtcNow,
            ["key"] = config.ApplicationKey,
            ["event"] = name,
            ["attributes"] = JsonNode.Parse(attributesJson),
        };
        File.AppendAllLines(config.File, [line.ToJsonString()]);
        if (config.Logs)
            Log.Info($"[Analytics] {name} {attributesJson}");
    }

    private static void ReportCrash(object sender, UnhandledExceptionEventArgs crash) =>
        ReportEvent("Crash", new JsonObject { ["exception"] = $"{crash.ExceptionObject}" }.ToJsonString());
}
