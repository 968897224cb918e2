using Tavro.Journeys.Support;

namespace Tavro.Benchmarks.Support;

/// <summary>Marks a journey that measures, and names the figures that it reports.</summary>
public sealed class BenchmarkAttribute(params string[] figures) : JourneyAttribute
{
    /// <summary>Whether its players have the real renderer.</summary>
    public bool Draws { get; init; }

    public bool Reports(string[] prefixes) =>
        prefixes.Length == 0 || figures.Any(figure => prefixes.Any(figure.StartsWith));
}
