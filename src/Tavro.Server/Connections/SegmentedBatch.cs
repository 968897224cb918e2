using System.Net;
using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// Datagrams to many addresses, sent in a few calls of the system on Linux, where several of one length to one address
/// go as one message that the system cuts into datagrams again: they pass its layers once for them all, which is most
/// of what a datagram costs, and arrive as the datagrams that they were. Where the system cannot cut them, each goes as
/// a message of its own. In memory that the collector never moves; one thread at a time.
/// </summary>
internal sealed class SegmentedBatch
{
    /// <summary>Messages that the batch holds before it must be sent.</summary>
    public const int MostMessages = 256;

    /// <summary>The datagrams of one message: as many as every Linux that cuts them takes.</summary>
    public const int MostSegments = 64;

    /// <summary>The bytes of all the datagrams that a batch holds, unless it is made smaller.</summary>
    public const int DataBytes = 1 << 19;

    /// <summary>Messages in one call to the system.</summary>
    private const int Call = 64;

    /// <summary>The largest address, an IPv6 one.</summary>
    private const int AddressBytes = 28;

    /// <summary>A control header of 16 bytes with a 16-bit length after it, aligned to 8.</summary>
    private const int ControlBytes = 24;

    private const int UdpLevel = 17;
    private const int SegmentOption = 103;

    // What the system answers a message that it cannot cut: no such option, or a route or device that can't.
    private const int InputOutputError = 5;
    private const int InvalidArgument = 22;
    private const int NoSuchOption = 92;
    private const int NotSupported = 95;

    /// <summary>Until a call is refused for it, the system is taken to cut messages.</summary>
    private static volatile bool s_systemCuts = true;

    private readonly Message[] _messages = new Message[MostMessages];
    private readonly byte[] _addresses = GC.AllocateArray<byte>(MostMessages * AddressBytes, pinned: true);
    private readonly byte[] _data;
    private readonly MessageHeader[] _headers = GC.AllocateArray<MessageHeader>(Call, pinned: true);
    private readonly DataVector[] _vectors = GC.AllocateArray<DataVector>(Call, pinned: true);
    private readonly byte[] _controls = GC.AllocateArray<byte>(Call * ControlBytes, pinned: true);
    private readonly Position[] _after = new Position[Call];
    private bool _cuts;
    private int _count;
    private int _bytes;

    [ThreadStatic]
    private static SegmentedBatch? t_fanOut;

    /// <param name="cuts">False to send each datagram as a message of its own, as where the system cannot cut them.</param>
    /// <param name="dataBytes">Room for the datagrams' bytes.</param>
    public SegmentedBatch(bool cuts = true, int dataBytes = DataBytes)
    {
        _cuts = cuts && s_systemCuts;
        _data = GC.AllocateArray<byte>(dataBytes, pinned: true);
        for (var i = 0; i < Call; i++)
        {
            var control = _controls.AsSpan(i * ControlBytes);
            BitConverter.TryWriteBytes(control, (long)(16 + sizeof(ushort)));
            BitConverter.TryWriteBytes(control[8..], UdpLevel);
            BitConverter.TryWriteBytes(control[12..], SegmentOption);
            _headers[i].Vector = Marshal.UnsafeAddrOfPinnedArrayElement(_vectors, i);
            _headers[i].VectorLength = 1;
        }
    }

    public static bool IsAvailable { get; } =
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    public bool IsEmpty => _count == 0;

    /// <summary>Whether that many messages of that many bytes in all still fit.</summary>
    public bool HasRoomFor(int messages, int bytes) =>
        _count + messages <= MostMessages && _bytes + bytes <= _data.Length;

    /// <summary>
    /// Sends one datagram to each address, where <see cref="IsAvailable"/>, from a batch that each thread keeps for it:
    /// a frame of a crowded city goes to dozens of players, and each call to the system costs about as much as the
    /// sending.
    /// </summary>
    public static void SendToEach(int socket, ReadOnlySpan<byte> datagram, ReadOnlySpan<SocketAddress> to)
    {
        var batch = t_fanOut ??= new SegmentedBatch(dataBytes: Call * Switchboard.LargestFrameBytes);
        foreach (var address in to)
        {
            if (!batch.HasRoomFor(1, datagram.Length))
                batch.Send(socket);
            datagram.CopyTo(batch.Add(address, datagram.Length, 1));
        }
        if (!batch.IsEmpty)
            batch.Send(socket);
    }

    /// <summary>
    /// Adds a message of that many datagrams of one length to that address, and gives the room that they are to be
    /// written to, one after another. There must be room for it.
    /// </summary>
    public Span<byte> Add(SocketAddress to, int segmentBytes, int segments)
    {
        if (segments is < 1 or > MostSegments)
            throw new ArgumentOutOfRangeException(nameof(segments));
        var bytes = segmentBytes * segments;
        if (!HasRoomFor(1, bytes) || to.Size > AddressBytes)
            throw new InvalidOperationException("The batch has no room for the message.");
        to.Buffer.Span[..to.Size].CopyTo(_addresses.AsSpan(_count * AddressBytes, AddressBytes));
        _messages[_count++] = new Message(to.Size, _bytes, segmentBytes, segments);
        var room = _data.AsSpan(_bytes, bytes);
        _bytes += bytes;
        return room;
    }

    /// <summary>Sends all that it holds from the socket, and empties it. A datagram that the system refuses is lost.</summary>
    public void Send(int socket)
    {
        var at = new Position(0, 0);
        while (at.Message < _count)
        {
            var calls = Fill(at);
            var sent = SendMany(socket, Marshal.UnsafeAddrOfPinnedArrayElement(_headers, 0), (uint)calls, 0);
            if (sent > 0)
            {
                at = _after[sent - 1];
                continue;
            }
            var error = Marshal.GetLastPInvokeError();
            if (
                _headers[0].ControlLength > 0
                && error is InputOutputError or InvalidArgument or NoSuchOption or NotSupported
            )
                // Sent again from the same datagram, each on its own.
                s_systemCuts = _cuts = false;
            else
                at = _after[0];
        }
        (_count, _bytes) = (0, 0);
    }

    /// <summary>Writes the headers of the next call, from that datagram on, and gives their count.</summary>
    private int Fill(Position from)
    {
        var (message, segment, calls) = (from.Message, from.Segment, 0);
        while (message < _count && calls < Call)
        {
            var (header, (addressBytes, offset, segmentBytes, segments)) = (calls, _messages[message]);
            ref var vector = ref _vectors[header];
            _headers[header].Address = Marshal.UnsafeAddrOfPinnedArrayElement(_addresses, message * AddressBytes);
            _headers[header].AddressLength = (uint)addressBytes;
            if (_cuts && segments > 1 && segment == 0)
            {
                vector.Start = Marshal.UnsafeAddrOfPinnedArrayElement(_data, offset);
                vector.Length = (nuint)(segmentBytes * segments);
                BitConverter.TryWriteBytes(_controls.AsSpan(header * ControlBytes + 16), (ushort)segmentBytes);
                _headers[header].Control = Marshal.UnsafeAddrOfPinnedArrayElement(_controls, header * ControlBytes);
                _headers[header].ControlLength = ControlBytes;
                segment = segments;
            }
            else
            {
                vector.Start = Marshal.UnsafeAddrOfPinnedArrayElement(_data, offset + segment * segmentBytes);
                vector.Length = (nuint)segmentBytes;
                (_headers[header].Control, _headers[header].ControlLength) = (0, 0);
                segment++;
            }
            if (segment == segments)
                (message, segment) = (message + 1, 0);
            _after[calls++] = new Position(message, segment);
        }
        return calls;
    }

    /// <param name="AddressBytes">The length of its address, which is kept at its index.</param>
    /// <param name="Offset">Where its datagrams begin in the data.</param>
    private readonly record struct Message(int AddressBytes, int Offset, int SegmentBytes, int Segments);

    /// <summary>A datagram of the batch: its message, and its place in it.</summary>
    private readonly record struct Position(int Message, int Segment);

#pragma warning disable SYSLIB1054 // The generated form would need unsafe code for what plain marshalling does here.
    [DllImport("libc", EntryPoint = "sendmmsg", SetLastError = true)]
    private static extern int SendMany(int socket, nint messages, uint count, int flags);
#pragma warning restore SYSLIB1054
}
