using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tavro.Server.Connections;

/// <summary>
/// When the system took in the datagram that was last read from a socket, on the stopwatch's scale. A port's thread
/// that falls behind a crowd reads what has waited in the socket's buffer, which is older than the moment it is read.
/// Where the system cannot say, the moment of reading stands in.
/// </summary>
internal sealed class ArrivalStamp
{
    /// <summary>Linux's request for the time stamp of the last datagram read, as the calendar's time of day.</summary>
    private const nuint LastStampRequest = 0x8906;

    /// <summary>The system's answer while no datagram read yet has a stamp: the first request turns stamping on.</summary>
    private const int NoStampYet = 2;

    private const long MicrosecondsPerSecond = 1_000_000;

    private readonly Socket _socket;
    private bool _isAvailable =
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    /// <summary>Asks the system to stamp what comes from now on.</summary>
    public ArrivalStamp(Socket socket)
    {
        _socket = socket;
        if (_isAvailable)
            _ = LastStamp((int)socket.Handle, LastStampRequest, out _);
    }

    /// <summary>On the reading thread, right after the datagram was read.</summary>
    public long OfLast()
    {
        if (!_isAvailable)
            return Stopwatch.GetTimestamp();
        if (LastStamp((int)_socket.Handle, LastStampRequest, out var stamp) != 0)
        {
            _isAvailable = Marshal.GetLastPInvokeError() == NoStampYet;
            return Stopwatch.GetTimestamp();
        }
        // Both clocks are read together, so that a thread held up in between does not take its own wait for the
        // datagram's.
        var nowMicroseconds = (DateTimeOffset.UtcNow - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerMicrosecond;
        var readAt = Stopwatch.GetTimestamp();
        var waited = nowMicroseconds - (stamp.Seconds * MicrosecondsPerSecond + stamp.Microseconds);
        // The calendar's time may be set back or forth meanwhile; a wait outside a second's bounds is no wait.
        return waited is > 0 and < MicrosecondsPerSecond
            ? readAt - waited * Stopwatch.Frequency / MicrosecondsPerSecond
            : readAt;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeValue
    {
        public long Seconds;
        public long Microseconds;
    }

#pragma warning disable SYSLIB1054 // The generated form would need unsafe code for what plain marshalling does here.
    [DllImport("libc", EntryPoint = "ioctl", SetLastError = true)]
    private static extern int LastStamp(int socket, nuint request, out TimeValue stamp);
#pragma warning restore SYSLIB1054
}
