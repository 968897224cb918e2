using System.Net;
using System.Net.Sockets;
using Tavro.Protocol.Frames;

namespace Tavro.Server.Tests.Connections;

/// <summary>
/// A game's socket on one of the server's UDP ports, from this machine's loopback address or another of its range.
/// It writes its frames field by field, and answers what it is asked to as a game does, unless told not to.
/// </summary>
public sealed class Line : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly UdpClient _socket;

    public Line(int port, string host = "127.0.0.1")
    {
        _socket = new UdpClient(new IPEndPoint(IPAddress.Parse(host), 0));
        _socket.Connect(IPAddress.Loopback, port);
    }

    public int Owner { get; init; } = Random.Shared.Next();
    public bool Answers { get; init; } = true;
    public List<byte[]> Received { get; } = [];
    public int BytesSent { get; private set; }

    /// <summary>Whether anything has arrived that it has not read yet.</summary>
    public bool HasMail => _socket.Available > 0;

    public void Send(params object[] fields)
    {
        var datagram = Peer.Frame(fields);
        BytesSent += datagram.Length;
        _socket.Send(datagram);
    }

    public void Ping() => Send((byte)0x28, 0L);

    /// <summary>Its object id is its owner hash.</summary>
    public void State(PacketType type, int room, params object[] payload) =>
        Send((byte)0, room, (byte)1, type, Owner, 1L, Owner, Peer.Frame(payload));

    public void Corner(int ring, bool isSecond) =>
        Send((byte)0x21, PacketType.Corner, (byte)0, (byte)1, ring, Convert.ToByte(isSecond));

    /// <summary>Reads until a frame of that kind arrives, and returns it.</summary>
    public async Task<byte[]> Next(FrameKind kind, PacketType? type = null, Func<byte[], bool>? where = null)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            var frame = (await _socket.ReceiveAsync(patience.Token)).Buffer;
            Received.Add(frame);
            Answer(frame);
            if (frame[0] == (byte)kind && (type is null || TypeOf(frame) == type) && (where?.Invoke(frame) ?? true))
                return frame;
        }
    }

    /// <summary>The first int32 of the next event of that type.</summary>
    public async Task<int> NextEvent(PacketType type, Func<int, bool>? where = null) =>
        BitConverter.ToInt32(
            await Next(FrameKind.Event, type, frame => where?.Invoke(BitConverter.ToInt32(frame, 6)) ?? true),
            6
        );

    /// <summary>Reads what has arrived, without waiting.</summary>
    public void ReadMail()
    {
        IPEndPoint? from = null;
        while (HasMail)
            Received.Add(_socket.Receive(ref from));
    }

    public void Dispose() => _socket.Dispose();

    private static PacketType TypeOf(byte[] frame) =>
        (PacketType)BitConverter.ToUInt32(frame, frame[0] == (byte)FrameKind.ObjectState ? 6 : 1);

    private void Answer(byte[] frame)
    {
        if (Answers && frame[0] is 0xFC)
            Send((byte)0xFF, PacketType.Session, frame[1..5]);
        else if (Answers && frame[0] is 0xFD)
            Send((byte)0xFF, PacketType.Session);
        else if (Answers && frame is [0x21, _, _, _, _, 1, ..])
            Send((byte)0xFF, frame[1..5]);
    }
}
