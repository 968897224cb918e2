using System.Diagnostics;

namespace Tavro.Server.Cities;

/// <summary>How long a frame may wait in the relay, as the stopwatch's ticks since its datagram reached the server.</summary>
/// <param name="BentGatherTicks">How long the frames to a player of a bent city wait for each other in his outbox.</param>
/// <param name="NearMetres">How far from its sender a frame in time goes to everyone.</param>
internal readonly record struct RelayTiming(
    long LateTicks,
    long LongLateTicks,
    long StaleTicks,
    long BentGatherTicks,
    float NearMetres
)
{
    public RelayTiming(CrowdOptions crowd)
        : this(
            TicksOf(crowd.LateMilliseconds),
            TicksOf(crowd.BentLateMilliseconds),
            TicksOf(crowd.StaleMilliseconds),
            TicksOf(crowd.BentGatherMilliseconds),
            crowd.NearMetres
        ) { }

    /// <summary>
    /// In metres, how far from its sender a frame that has waited that long still goes to everyone near him: all the
    /// near distance while it is in time, and after that the shorter the longer it has waited, half as far for twice as
    /// long. Whatever has fallen behind so catches up within a few frames, the nearest still getting every one, where
    /// sending each to all would keep it behind until the city bends.
    /// </summary>
    public float ReachAfter(long waited) =>
        waited <= LateTicks ? float.PositiveInfinity : (float)(NearMetres * LateTicks / waited);

    private static long TicksOf(double milliseconds) => (long)(milliseconds * Stopwatch.Frequency / 1000);
}
