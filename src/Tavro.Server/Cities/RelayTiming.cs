using System.Diagnostics;

namespace Tavro.Server.Cities;

/// <summary>How long a frame may wait in the relay, as the stopwatch's ticks since its datagram reached the server.</summary>
/// <param name="BentGatherTicks">How long the frames to a player of a bent city wait for each other in his outbox.</param>
internal readonly record struct RelayTiming(long LateTicks, long LongLateTicks, long StaleTicks, long BentGatherTicks)
{
    public RelayTiming(CrowdOptions crowd)
        : this(
            TicksOf(crowd.LateMilliseconds),
            TicksOf(crowd.BentLateMilliseconds),
            TicksOf(crowd.StaleMilliseconds),
            TicksOf(crowd.BentGatherMilliseconds)
        ) { }

    private static long TicksOf(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000);
}
