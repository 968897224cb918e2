using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tavro.Server.Connections;

/// <summary>A bound datagram socket, with threads of its own that read it side by side.</summary>
internal sealed class UdpPort(Socket socket, Action<string> logError) : IDatagramSender
{
    private const int BufferBytes = 4 << 20;
    private const int LargestDatagramBytes = 1 << 16;

    /// <summary>Longs between two readers' tallies, so that no two share a cache line.</summary>
    private const int TallyStride = 16;

    private long[] _busyTicks = [];
    private long _lastBusyTicks;
    private long _lastAskedAt = Stopwatch.GetTimestamp();

    public delegate void Receiver(SocketAddress from, ReadOnlySpan<byte> datagram);

    /// <summary>
    /// Reads until the socket is closed, on that many threads. The address and the bytes are only lent to the
    /// receiver, which may be called on all of them at once.
    /// </summary>
    public void Listen(string name, int readers, Receiver receive)
    {
        (socket.ReceiveBufferSize, socket.SendBufferSize) = (BufferBytes, BufferBytes);
        _busyTicks = new long[readers * TallyStride];
        for (var reader = 0; reader < readers; reader++)
        {
            var tally = reader * TallyStride;
            new Thread(() => Read(receive, tally)) { Name = name, IsBackground = true }.Start();
        }
    }

    /// <summary>The share of the readers' time spent on datagrams since the last call. One caller at a time.</summary>
    public double TakeBusyShare()
    {
        var (now, busy) = (Stopwatch.GetTimestamp(), 0L);
        for (var tally = 0; tally < _busyTicks.Length; tally += TallyStride)
            busy += Volatile.Read(ref _busyTicks[tally]);
        var readers = _busyTicks.Length / TallyStride;
        var share = (double)(busy - _lastBusyTicks) / Math.Max(1, (now - _lastAskedAt) * readers);
        (_lastBusyTicks, _lastAskedAt) = (busy, now);
        return share;
    }

    public void Send(ReadOnlySpan<byte> datagram, SocketAddress to)
    {
        try
        {
            socket.SendTo(datagram, SocketFlags.None, to);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Lost, as any datagram may be.
        }
    }

    private void Read(Receiver receive, int tally)
    {
        var buffer = new byte[LargestDatagramBytes];
        var from = new SocketAddress(socket.AddressFamily);
        while (true)
        {
            try
            {
                var length = socket.ReceiveFrom(buffer, SocketFlags.None, from);
                var start = Stopwatch.GetTimestamp();
                receive(from, buffer.AsSpan(0, length));
                Volatile.Write(ref _busyTicks[tally], _busyTicks[tally] + Stopwatch.GetTimestamp() - start);
            }
            catch (SocketException)
            {
                // Some systems report here that an earlier datagram found nobody at its address.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            catch (Exception error)
            {
                logError($"A datagram could not be handled: {error}");
            }
        }
    }
}
