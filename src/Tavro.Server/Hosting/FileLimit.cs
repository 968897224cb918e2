using System.Globalization;

namespace Tavro.Server.Hosting;

/// <summary>
/// How many files the process may hold open at once, sockets included, as Linux tells it; elsewhere, or unlimited,
/// it is unknown.
/// </summary>
internal static class FileLimit
{
    private const string LimitsFile = "/proc/self/limits";
    private const string OpenFiles = "Max open files";

    public static int? OfThisProcess()
    {
        try
        {
            return File.Exists(LimitsFile) ? Parse(File.ReadAllText(LimitsFile)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The soft limit, which is the one that binds, from the table of the limits file.</summary>
    public static int? Parse(string limits) =>
        limits
            .Split('\n')
            .FirstOrDefault(line => line.StartsWith(OpenFiles, StringComparison.Ordinal))
            ?[OpenFiles.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault()
            is { } soft
        && int.TryParse(soft, CultureInfo.InvariantCulture, out var files)
            ? files
            : null;
}
