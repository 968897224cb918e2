using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// A UDP port that other sockets of this process may send from, on Linux, so that each thread that sends a great deal
/// has a socket of its own. Every datagram sent takes a lock of its socket that the port's reading thread waits on, and
/// a crowded city's relay, sending from one socket on many threads, spent a third of its time waiting for it. All that
/// comes to the port still goes to its first socket alone, which its thread reads.
/// </summary>
internal static class SharedPort
{
    private const int SocketLevel = 1;
    private const int ReusePort = 15;
    private const int AttachReusePortProgram = 51;

    /// <summary>A program of one instruction, "return 0": every datagram goes to the first socket of the group.</summary>
    private const ushort ReturnConstant = 0x06;

    /// <summary>
    /// Binds the first socket of the port, which is refused as a plain bind is if another socket holds the port. True
    /// when others may join it.
    /// </summary>
    public static bool BindFirst(Socket socket, IPEndPoint at)
    {
        if (!OperatingSystem.IsLinux())
        {
            socket.Bind(at);
            return false;
        }
        // A port that is shared could be shared with another program of the same user too: a plain bind first
        // refuses a port that is held, as the server reports, and finds a free one when none is named.
        IPEndPoint free;
        using (var probe = new Socket(at.AddressFamily, SocketType.Dgram, ProtocolType.Udp))
        {
            probe.Bind(at);
            free = (IPEndPoint)probe.LocalEndPoint!;
        }
        socket.SetRawSocketOption(SocketLevel, ReusePort, BitConverter.GetBytes(1));
        socket.Bind(free);
        return TrySendAllToFirst(socket);
    }

    /// <summary>A socket that sends from the first's address and port, or null when the system will not share it.</summary>
    public static Socket? Join(Socket first)
    {
        var joined = new Socket(first.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            joined.SetRawSocketOption(SocketLevel, ReusePort, BitConverter.GetBytes(1));
            joined.Bind(first.LocalEndPoint!);
            return joined;
        }
        catch (SocketException)
        {
            joined.Dispose();
            return null;
        }
    }

    private static bool TrySendAllToFirst(Socket socket)
    {
        // Linux's classic filter: a 16-bit code, two 8-bit jumps and a 32-bit constant.
        var program = GC.AllocateArray<byte>(8, pinned: true);
        BitConverter.TryWriteBytes(program, ReturnConstant);
        var description = new byte[16];
        BitConverter.TryWriteBytes(description, (ushort)1);
        BitConverter.TryWriteBytes(description.AsSpan(8), (long)Marshal.UnsafeAddrOfPinnedArrayElement(program, 0));
        try
        {
            socket.SetRawSocketOption(SocketLevel, AttachReusePortProgram, description);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
        finally
        {
            GC.KeepAlive(program);
        }
    }
}
