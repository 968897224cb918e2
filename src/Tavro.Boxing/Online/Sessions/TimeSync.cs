/*
 * Sends the local stopwatch time on both connections every second and turns the replies into an
 * estimate of the server's clock. Each connection has its own UDPTime, but all of them are
 * measured by the one stopwatch, so their local times can be compared.
 */
using System.Diagnostics;
using Tavro.Protocol.Frames;

namespace Tavro.Boxing.Online.Sessions;

/// <summary>Keeps the server's clock for both connections. Its pings also keep their sessions alive.</summary>
public static class TimeSync
{
    private const float PingSeconds = 1;
    /// <summary>
    /// After a reply at 10000 ms, the connection counts as silent from 14001 ms. Before any reply,
    /// the count runs from 0.
    /// </summary>
    private const long SilenceMs = 4000;

    private static readonly UDPTime WorldTime = new();
    private static readonly UDPTime FightTime = new();
    private static readonly Stopwatch Stopwatch = Stopwatch.StartNew();
    private static readonly FrameWriter Buffer = new();
    private static Routine? _pinging;

    public static long WorldTimeMs => GetServerTime(WorldTime);
    public static long FightTimeMs => GetServerTime(FightTime);

    /// <summary>Whether several pings in a row have gone unanswered on the fight connection.</summary>
    public static bool IsFightServerSilent => Stopwatch.ElapsedMilliseconds - FightTime.LastReplyMs > SilenceMs;

    /// <summary>Starts the pings on that component, unless they are running.</summary>
    public static void Init(Component context)
    {
        // If the earlier routine has stopped, a new call starts another on the given component.
        if (_pinging is not { IsRunning: true })
            _pinging = context.StartRoutine(Ping());
    }

    public static long GetServerTime(UDPTime time) => time.At(Stopwatch.ElapsedMilliseconds);

    /// <summary>
    /// A ping sent at 1000 and answered at 1100 with server time 50000 gives an offset of 50000 +
    /// 50 - 1100 = 48950, so local 1200 reads as 50150.
    /// </summary>
    public static void OnPacketReceived(UDPServerType type, long myMilliseconds, long serverMilliseconds) =>
        (type == UDPServerType.World ? WorldTime : FightTime).Measure(
            myMilliseconds,
            serverMilliseconds,
            Stopwatch.ElapsedMilliseconds
        );

    public static void SendWorld() => UDP.WorldInstance?.SendData(PreparePacket());

    public static void SendFight() => UDP.FightInstance?.SendData(PreparePacket());

    /// <summary>
    /// Both connections share one buffer, so each packet must be sent before the next is prepared.
    /// </summary>
    private static ReadOnlySpan<byte> PreparePacket() =>
        Buffer.Begin(FrameKind.Clock).Write(Stopwatch.ElapsedMilliseconds).Written;

    private static IEnumerable<Wait> Ping()
    {
        while (true)
        {
            SendWorld();
            SendFight();
            yield return Wait.RealSeconds(PingSeconds);
        }
    }
}
