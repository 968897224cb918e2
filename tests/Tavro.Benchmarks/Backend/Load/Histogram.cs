namespace Tavro.Benchmarks.Backend.Load;

/// <summary>Delays in steps of 0.05 ms up to 10 s, counted from any thread without a lock.</summary>
internal sealed class Histogram
{
    private const double StepMs = 0.05;
    private readonly long[] _counts = new long[200_000];

    public long Count => _counts.Sum();

    public void Add(TimeSpan delay)
    {
        var step = Math.Clamp((long)(delay.TotalMilliseconds / StepMs), 0, _counts.Length - 1);
        Interlocked.Increment(ref _counts[step]);
    }

    public void Clear() => Array.Clear(_counts);

    /// <summary>In milliseconds; NaN when nothing was counted.</summary>
    public double Percentile(double percent)
    {
        var (total, seen) = (Count, 0L);
        if (total == 0)
            return double.NaN;
        var wanted = (long)Math.Ceiling(total * percent / 100);
        for (var step = 0; step < _counts.Length; step++)
            if ((seen += _counts[step]) >= wanted)
                return (step + 1) * StepMs;
        return _counts.Length * StepMs;
    }
}
