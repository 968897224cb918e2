/*
 * Prints figures beside their targets and reduces samples to a median or a percentile.
 */
namespace Tavro.Benchmarks.Support;

/// <summary>Prints a measurement beside its target.</summary>
public static class Figure
{
    public static void Report(string name, double value, double? atMost = null, double? atLeast = null)
    {
        var target = (atLeast, atMost) switch
        {
            (null, null) => "no target",
            (null, _) => $"target ≤ {atMost}",
            (_, null) => $"target ≥ {atLeast}",
            _ => $"target {atLeast} to {atMost}",
        };
        // A comparison with null is false, so a bound that is not given cannot be missed.
        var verdict = value > atMost || value < atLeast ? ", MISSED" : "";
        Console.WriteLine($"{$"{name}: {value:0.##}", -36}({target}{verdict})");
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        // Takes the nearest rank without interpolating: the median of four values is at 1.5,
        // rounded to the even index 2. An empty sequence throws.
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }
}
