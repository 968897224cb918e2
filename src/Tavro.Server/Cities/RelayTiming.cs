using System.Diagnostics;

namespace Tavro.Server.Cities;

/// <summary>How long a frame may wait in the relay, as the stopwatch's ticks since its datagram reached the server.</summary>
internal readonly record struct RelayTiming(long LateTicks, long LongLateTicks, long StaleTicks)
{
    public RelayTiming(CrowdOptions crowd)
        : this(TicksOf(crowd.LateMilliseconds), TicksOf(crowd.BentLateMilliseconds), TicksOf(crowd.StaleMilliseconds))
    { }

    private static long TicksOf(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000);
}
