/*
 * Adds one shared skipped offset to both the wall clock and the timestamps, so dates and measured
 * durations jump together.
 */
namespace Tavro.Server.Tests;

/// <summary>The real time, which a test can move ahead.</summary>
public sealed class SkippingClock : TimeProvider
{
    private long _skippedTicks;

    public void Skip(TimeSpan span) => Interlocked.Add(ref _skippedTicks, span.Ticks);

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow().AddTicks(Interlocked.Read(ref _skippedTicks));

    /// <summary>
    /// Rescales ticks to timestamp units: at a frequency of 1,000,000,000, a skipped second
    /// (10,000,000 ticks) adds 1,000,000,000.
    /// </summary>
    public override long GetTimestamp() =>
        base.GetTimestamp()
        + (long)((double)Interlocked.Read(ref _skippedTicks) / TimeSpan.TicksPerSecond * TimestampFrequency);
}
