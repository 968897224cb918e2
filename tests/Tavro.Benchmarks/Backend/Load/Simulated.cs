using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavro.Protocol.Frames;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>
/// One simulated game on one connection, with a socket of its own. Its frames are stamped with the stopwatch, so that
/// whoever receives one in this process knows how long it took.
/// </summary>
internal abstract class Simulated : IDisposable
{
    private static int s_addresses;

    /// <summary>Linux's level of socket options, and its option to stamp each datagram as it arrives.</summary>
    public const int SocketLevel = 1;

    public const int StampNanoseconds = 35;

    private readonly Socket _socket;
    private readonly FrameWriter _frame = new();
    private readonly TaskCompletionSource _confirmed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <param name="address">By default one of its own.</param>
    protected Simulated(IPEndPoint server, CrowdLoad load, IPAddress? address = null)
    {
        Load = load;
        // Room for a second of what a crowded game hears, so that a busy machine delays this side rather than drops.
        _socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
        {
            ReceiveBufferSize = 1 << 20,
        };
        // Each from an address of its own, as players are: the server holds only so many sessions for one.
        _socket.Bind(new IPEndPoint(address ?? OwnAddress(), 0));
        _socket.Connect(server);
        _socket.SetRawSocketOption(SocketLevel, StampNanoseconds, BitConverter.GetBytes(1));
        load.Inbox.Add(this);
        SendClock();
    }

    public int Owner { get; } = Random.Shared.Next();
    public int Room { get; protected set; } = ObjectHeader.NoRoom;
    public Task Confirmed => _confirmed.Task;
    protected CrowdLoad Load { get; }

    /// <summary>Sends what falls due in that twentieth of a second of its own.</summary>
    public abstract void Play(long step);

    public Socket Socket => _socket;

    /// <summary>The inbox's thread that reads its socket.</summary>
    public Inbox.Reader? Reader { get; set; }

    /// <summary>Once its reader has let go of its socket, which is never read while it closes.</summary>
    public void Dispose()
    {
        if (Reader is { } reader)
            lock (reader.Gate)
                reader.Games.Remove(this);
        _socket.Dispose();
    }

    private static IPAddress OwnAddress()
    {
        var number = Interlocked.Increment(ref s_addresses);
        return new IPAddress([127, 77, (byte)(number / 250), (byte)(number % 250 + 1)]);
    }

    /// <summary>Gives the frame's time stamp, which tells it from his others.</summary>
    protected long Send<T>(PacketType type, T payload)
        where T : unmanaged
    {
        var time = Stopwatch.GetTimestamp();
        var header = new ObjectHeader(FrameKind.ObjectState, Room, 1, type, Owner, time, Owner);
        Send(_frame.Begin(header).Write(payload).Written);
        return time;
    }

    /// <summary>Asks the time, which also asks for a session. Either may be lost, so a newcomer asks again.</summary>
    public void SendClock() => Send(_frame.Begin(FrameKind.Clock).Write(Stopwatch.GetTimestamp()).Written);

    /// <summary>A frame of another simulated game, and how long it took.</summary>
    protected abstract void Heard(in ObjectHeader header, TimeSpan delay);

    protected abstract void HeardClock(TimeSpan roundTrip);

    protected virtual void HeardEvent(PacketType type, ReadOnlySpan<byte> payload) { }

    private void Send(ReadOnlySpan<byte> datagram)
    {
        try
        {
            _socket.Send(datagram);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Lost, as a datagram may be.
        }
    }

    /// <summary>A datagram that the inbox read, and when it reached this game's socket.</summary>
    public void Take(ReadOnlySpan<byte> datagram, long arrivedAt)
    {
        var frame = new FrameReader(datagram);
        switch (frame.Kind)
        {
            case FrameKind.ObjectState when frame.TryRead(out ObjectHeader header):
                Heard(header, Stopwatch.GetElapsedTime(header.Time, arrivedAt));
                break;
            case FrameKind.Clock when datagram.Length >= 17:
                frame.Read<FrameKind>();
                HeardClock(Stopwatch.GetElapsedTime(frame.Read<long>(), arrivedAt));
                break;
            case FrameKind.SessionId when frame.TryRead(out FrameKind _) && frame.TryRead(out int id):
                // With the id that it carried, as a game proves that it is at its address.
                Send(new FrameWriter(12).Begin(FrameKind.Acknowledgement).Write(PacketType.Session).Write(id).Written);
                _confirmed.TrySetResult();
                break;
            case FrameKind.Event when frame.TryRead(out EventHeader header):
                if (datagram[5] == 1)
                    Acknowledge(header.Type);
                HeardEvent(header.Type, frame.Rest);
                break;
        }
    }

    private void Acknowledge(PacketType type) =>
        Send(new FrameWriter(8).Begin(FrameKind.Acknowledgement).Write(type).Written);
}
