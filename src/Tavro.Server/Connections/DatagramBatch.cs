using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// Sends one datagram to many addresses in a few calls of the system, on Linux, where one call takes a batch: a frame
/// of a crowded city goes to dozens of players, and each call to the system costs about as much as the sending. Each
/// thread keeps a batch of its own, in memory that the collector never moves.
/// </summary>
internal sealed class DatagramBatch
{
    /// <summary>Datagrams in one call to the system.</summary>
    private const int Most = 64;

    /// <summary>The largest address, an IPv6 one.</summary>
    private const int AddressBytes = 28;

    private const int LargestDatagramBytes = 512;

    [ThreadStatic]
    private static DatagramBatch? t_batch;

    private readonly MessageHeader[] _headers = GC.AllocateArray<MessageHeader>(Most, pinned: true);
    private readonly byte[] _addresses = GC.AllocateArray<byte>(Most * AddressBytes, pinned: true);
    private readonly byte[] _datagram = GC.AllocateArray<byte>(LargestDatagramBytes, pinned: true);
    private readonly DataVector[] _vector = GC.AllocateArray<DataVector>(1, pinned: true);

    private DatagramBatch()
    {
        _vector[0].Start = Marshal.UnsafeAddrOfPinnedArrayElement(_datagram, 0);
        for (var i = 0; i < Most; i++)
            _headers[i] = new MessageHeader
            {
                Address = Marshal.UnsafeAddrOfPinnedArrayElement(_addresses, i * AddressBytes),
                Vector = Marshal.UnsafeAddrOfPinnedArrayElement(_vector, 0),
                VectorLength = 1,
            };
    }

    public static bool IsAvailable { get; } =
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    /// <summary>Where <see cref="IsAvailable"/>. A datagram that the system refuses is lost, as any datagram may be.</summary>
    public static void Send(Socket socket, ReadOnlySpan<byte> datagram, ReadOnlySpan<SocketAddress> to)
    {
        if (datagram.Length > LargestDatagramBytes)
        {
            foreach (var address in to)
                socket.SendTo(datagram, SocketFlags.None, address);
            return;
        }
        (t_batch ??= new DatagramBatch()).SendAll((int)socket.Handle, datagram, to);
    }

    private void SendAll(int socket, ReadOnlySpan<byte> datagram, ReadOnlySpan<SocketAddress> to)
    {
        datagram.CopyTo(_datagram);
        _vector[0].Length = (nuint)datagram.Length;
        var headers = Marshal.UnsafeAddrOfPinnedArrayElement(_headers, 0);
        for (var first = 0; first < to.Length; first += Most)
        {
            var count = Math.Min(Most, to.Length - first);
            for (var i = 0; i < count; i++)
            {
                var address = to[first + i];
                address.Buffer.Span[..address.Size].CopyTo(_addresses.AsSpan(i * AddressBytes, AddressBytes));
                _headers[i].AddressLength = (uint)address.Size;
            }
            for (var sent = 0; sent < count; )
            {
                var taken = SendMany(socket, headers + sent * Marshal.SizeOf<MessageHeader>(), (uint)(count - sent), 0);
                sent += Math.Max(1, taken);
            }
        }
    }

#pragma warning disable SYSLIB1054 // The generated form would need unsafe code for what plain marshalling does here.
    [DllImport("libc", EntryPoint = "sendmmsg", SetLastError = true)]
    private static extern int SendMany(int socket, nint messages, uint count, int flags);
#pragma warning restore SYSLIB1054
}
