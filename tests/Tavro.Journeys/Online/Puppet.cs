/*
 * Speaks the game's UDP protocol to a local server without running a game. The constructor opens
 * the connection and waits for a session, after which Send and Tell put out frames and Listen
 * takes in what has come. TakeNext handles each arrival: it keeps the session and room numbers,
 * sends acknowledgements and raises Relayed. Nothing is received in the background, so the owner
 * must call Listen regularly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tavro.Boxing.Content.Templates.Online;
using Tavro.Protocol.Frames;

namespace Tavro.Journeys.Online;

/// <summary>One connection of a player who is only a script. Its frames are stamped with the stopwatch.</summary>
public sealed class Puppet : IDisposable
{
    private readonly UdpClient _socket;
    private readonly FrameWriter _frame = new();
    private readonly byte[] _datagram = new byte[512];
    private readonly int _owner = Random.Shared.Next();

    public Puppet(int port)
    {
        _socket = new UdpClient($"{IPAddress.Loopback}", port);
        _socket.Send(_frame.Begin(FrameKind.Clock).Write(0L).Written);
        // Zero stands for no session yet. Receiving blocks, so the constructor returns only once
        // the server has answered.
        while (SessionId == 0)
            TakeNext();
    }

    /// <summary>Raised for each frame of another puppet, with the time since it was sent and its sender's owner hash.</summary>
    public event Action<TimeSpan, int>? Relayed;

    public int Owner => _owner;

    public int Room { get; set; } = ObjectHeader.NoRoom;
    public int SessionId { get; private set; }

    public void Send<T>(PacketType type, T payload)
        where T : unmanaged
    {
        var header = new ObjectHeader(
            FrameKind.ObjectState,
            Room,
            CloneIndexes.Avatar,
            type,
            _owner,
            Stopwatch.GetTimestamp(),
            _owner
        );
        _socket.Send(_frame.Begin(header).Write(payload).Written);
    }

    public void Tell<T>(PacketType type, T payload)
        where T : unmanaged => _socket.Send(_frame.Begin(EventHeader.Of(type, wantsAck: false)).Write(payload).Written);

    /// <summary>Takes in whatever has arrived.</summary>
    public void Listen()
    {
        while (_socket.Available > 0)
            TakeNext();
    }

    public void Dispose() => _socket.Dispose();

    private void TakeNext()
    {
        // The reader looks straight into the shared buffer, so a frame must be read out before the
        // next one is received.
        var frame = new FrameReader(_datagram.AsSpan(0, _socket.Client.Receive(_datagram)));
        switch (frame.Kind)
        {
            case FrameKind.ObjectState:
                var header = frame.Read<ObjectHeader>();
                // The stamp is a Stopwatch count, so the time holds only when the sender runs on
                // the same machine.
                Relayed?.Invoke(Stopwatch.GetElapsedTime(header.Time), header.Owner);
                break;
            case FrameKind.SessionId:
                // Steps over the kind, which looking at frame.Kind has not consumed, to reach the
                // number.
                frame.Read<FrameKind>();
                SessionId = frame.Read<int>();
                _socket.Send(
                    _frame.Begin(FrameKind.Acknowledgement).Write(PacketType.Session).Write(SessionId).Written
                );
                break;
            case FrameKind.Event:
                var type = frame.Read<EventHeader>().Type;
                // Only MatchFound carries a room to keep; other events leave it as it was.
                Room = type == PacketType.MatchFound ? frame.Read<int>() : Room;
                Acknowledge(type);
                break;
        }
    }

    private void Acknowledge(PacketType type) =>
        _socket.Send(new FrameWriter().Begin(FrameKind.Acknowledgement).Write(type).Written);
}
