/*
 * Stands in for a game without any socket: Send builds a datagram and hands it straight to the
 * Switchboard under this peer's address. What comes back is looked up in Inbox, while Unread holds
 * the frames that Acknowledge has yet to go through. Ping and Acknowledge are the peer's regular
 * behaviour, which a test turns off through Pings and Answers to play a game that falls silent or
 * does not confirm.
 */
using System.Net;
using Tavro.Protocol.Frames;
using Tavro.Server.Connections;

namespace Tavro.Server.Tests.Connections;

/// <summary>A game on one connection. It writes and reads its frames field by field, without the shared records.</summary>
public sealed class Peer
{
    private readonly Switchboard _switchboard;

    internal Peer(Switchboard switchboard, bool isWorld, SocketAddress address, int owner) =>
        (_switchboard, IsWorld, Address, Owner) = (switchboard, isWorld, address, owner);

    public bool IsWorld { get; }
    public SocketAddress Address { get; }
    public int Owner { get; }
    public int Room { get; set; }
    public List<byte[]> Inbox { get; } = [];

    /// <summary>Whether it acknowledges what it is asked to.</summary>
    public bool Answers { get; set; } = true;
    public bool Pings { get; set; } = true;

    /// <summary>While set, it sends these vitals at each ping, as a fighter does.</summary>
    public float? Health { get; set; }

    /// <summary>
    /// Takes the latest push, because a session that gave way is followed by one with another id.
    /// It throws if no push has arrived.
    /// </summary>
    public int SessionId => BitConverter.ToInt32(Inbox.Last(frame => frame[0] == 0xFC), 1);

    internal Queue<byte[]> Unread { get; } = [];

    /// <summary>
    /// The runtime type of a field sets its width: 1 byte for a byte, 4 for an int, float or
    /// PacketType, 8 for a long. Anything else must be a byte array, or the cast throws. So
    /// Frame((byte)0x28, 0L) is 9 bytes long, and without the cast it would be 12.
    /// </summary>
    public static byte[] Frame(params object[] fields) =>
        [
            .. fields.SelectMany(field =>
                field switch
                {
                    byte value => [value],
                    int value => BitConverter.GetBytes(value),
                    long value => BitConverter.GetBytes(value),
                    float value => BitConverter.GetBytes(value),
                    PacketType type => BitConverter.GetBytes((uint)type),
                    _ => (byte[])field,
                }
            ),
        ];

    /// <summary>How many datagrams it has sent.</summary>
    public int Sent { get; private set; }

    public void Send(params object[] fields)
    {
        Sent++;
        _switchboard.Receive(IsWorld, Address, Frame(fields));
    }

    /// <summary>Its object id is ten times its owner hash.</summary>
    public void State(PacketType type, params object[] payload) =>
        Send((byte)0, Room, (byte)1, type, Owner, 1L, Owner * 10, Frame(payload));

    public void Corner(int ring, bool isSecond, bool isTaken = true) =>
        Send((byte)0x21, PacketType.Corner, (byte)0, Convert.ToByte(isTaken), ring, Convert.ToByte(isSecond));

    public void Search(bool isRanked, bool isSearching = true) =>
        State(PacketType.MatchSearch, Convert.ToByte(isRanked), Convert.ToByte(isSearching));

    /// <summary>
    /// The type stands at offset 6, after the kind (1 byte), the room (4) and one more byte, as
    /// State writes them.
    /// </summary>
    public List<byte[]> States(PacketType type) =>
        Inbox.FindAll(frame => frame[0] == 0 && BitConverter.ToUInt32(frame, 6) == (uint)type);

    /// <summary>
    /// The payload begins at 6, after the kind, the type (4 bytes) and the byte that asks for an
    /// acknowledgement. For a Corner its first byte is therefore isTaken.
    /// </summary>
    public List<byte[]> Payloads(PacketType type) =>
        [
            .. Inbox
                .Where(frame => frame[0] == 0x21 && BitConverter.ToUInt32(frame, 1) == (uint)type)
                .Select(frame => frame[6..]),
        ];

    /// <summary>The events of that type, each read as a row of integers.</summary>
    public List<int[]> Events(PacketType type) =>
        Payloads(type).ConvertAll(payload => payload.Chunk(4).Select(bytes => BitConverter.ToInt32(bytes)).ToArray());

    internal void Ping()
    {
        if (!Pings)
            return;
        Send((byte)0x28, 0L);
        if (Health is { } health)
            State(PacketType.Vitals, 0f, health, 1f);
    }

    /// <summary>
    /// Frames are taken off the queue even when Answers is false, so turning it on later does not
    /// acknowledge old ones. A session push is answered with its four id bytes, an event with its
    /// four type bytes, and only if its byte 5 is 1.
    /// </summary>
    internal void Acknowledge()
    {
        while (Unread.TryDequeue(out var frame))
        {
            if (Answers && frame[0] is 0xFC)
                Send((byte)0xFF, PacketType.Session, frame[1..5]);
            else if (Answers && frame[0] is 0xFD)
                Send((byte)0xFF, PacketType.Session);
            else if (Answers && frame is [0x21, _, _, _, _, 1, ..])
                Send((byte)0xFF, frame[1..5]);
        }
    }
}
