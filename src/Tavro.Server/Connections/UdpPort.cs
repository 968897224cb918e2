using System.Net;
using System.Net.Sockets;

namespace Tavro.Server.Connections;

/// <summary>A bound datagram socket, with a thread of its own that reads it.</summary>
internal sealed class UdpPort(Socket socket, Action<string> logError) : IDatagramSender
{
    /// <summary>
    /// Room for a burst, such as a flood of hellos ahead of a newcomer's. What waits in it is stamped with its arrival,
    /// so that a crowded city's positions that waited too long are dropped as they are read.
    /// </summary>
    public const int BufferBytes = 4 << 20;

    private const int LargestDatagramBytes = 1 << 16;

    /// <param name="arrivedAt">The stopwatch's timestamp when the system took the datagram in.</param>
    public delegate void Receiver(SocketAddress from, ReadOnlySpan<byte> datagram, long arrivedAt);

    /// <summary>Reads until the socket is closed. The address and the bytes are only lent to the receiver.</summary>
    /// <param name="beforeAll">Whether its thread is to go before every other where the system allows it.</param>
    public void Listen(string name, Receiver receive, bool beforeAll = false)
    {
        (socket.ReceiveBufferSize, socket.SendBufferSize) = (BufferBytes, BufferBytes);
        new Thread(() => Read(receive, beforeAll)) { Name = name, IsBackground = true }.Start();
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

    public void Send(ReadOnlySpan<byte> datagram, ReadOnlySpan<SocketAddress> to)
    {
        if (!SegmentedBatch.IsAvailable || datagram.Length > Switchboard.LargestFrameBytes)
        {
            foreach (var address in to)
                Send(datagram, address);
            return;
        }
        try
        {
            SegmentedBatch.SendToEach((int)socket.Handle, datagram, to);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Lost, as any datagram may be.
        }
    }

    private void Read(Receiver receive, bool beforeAll)
    {
        PromptThread.Request(beforeAll);
        var buffer = new byte[LargestDatagramBytes];
        var from = new SocketAddress(socket.AddressFamily);
        var stamp = new ArrivalStamp(socket);
        while (true)
        {
            try
            {
                var length = socket.ReceiveFrom(buffer, SocketFlags.None, from);
                receive(from, buffer.AsSpan(0, length), stamp.OfLast());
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
