using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Tavro.Server.Connections;

namespace Tavro.Benchmarks.Backend.Load;

/// <summary>
/// Reads the simulated games' sockets on a few threads of its own, a batch at a time and every few milliseconds, and
/// times each datagram by the moment the system put it in the socket, not by the moment it was read.
/// </summary>
/// <remarks>
/// On loopback, whoever sends a datagram also delivers it, and waking the thread that waits on the receiving socket is
/// then the sender's work: a third of a crowded server's time, in a load whose every socket is waited on. Players'
/// games are woken on their own machines, so these sockets have nobody waiting on them, and the server pays only for
/// its own sending.
/// </remarks>
internal sealed partial class Inbox : IDisposable
{
    private const int Readers = 4;

    /// <summary>How often each socket is read, in milliseconds. Its buffer holds a second or more of what it hears.</summary>
    private const int SweepMilliseconds = 4;

    private readonly Reader[] _readers;
    private readonly CancellationTokenSource _stopped = new();
    private int _next;

    public Inbox()
    {
        _readers = [.. Enumerable.Range(0, Readers).Select(_ => new Reader(_stopped.Token))];
    }

    /// <summary>Reads this game's socket from now on, until it leaves.</summary>
    public void Add(Simulated game)
    {
        var reader = _readers[(uint)Interlocked.Increment(ref _next) % Readers];
        game.Reader = reader;
        lock (reader.Gate)
            reader.Games.Add(game);
    }

    public void Dispose()
    {
        _stopped.Cancel();
        foreach (var reader in _readers)
            reader.Thread.Join();
    }

    /// <summary>One thread, and the games whose sockets it reads. A game leaves under its lock, so never mid-read.</summary>
    internal sealed class Reader
    {
        private const int Batch = 32;
        private const int DatagramBytes = 512;

        /// <summary>Room for one stamp: the control header and the seconds and nanoseconds of the time of day.</summary>
        private const int ControlBytes = 32;

        private const int DontWait = 0x40;
        private const long NanosecondsPerSecond = 1_000_000_000;
        private const long NanosecondsPerTick = 100;

        private readonly MessageHeader[] _headers = GC.AllocateArray<MessageHeader>(Batch, pinned: true);
        private readonly DataVector[] _vectors = GC.AllocateArray<DataVector>(Batch, pinned: true);
        private readonly byte[] _datagrams = GC.AllocateArray<byte>(Batch * DatagramBytes, pinned: true);
        private readonly byte[] _controls = GC.AllocateArray<byte>(Batch * ControlBytes, pinned: true);
        private readonly CancellationToken _stopped;

        public Reader(CancellationToken stopped)
        {
            _stopped = stopped;
            for (var i = 0; i < Batch; i++)
            {
                _vectors[i] = new DataVector
                {
                    Start = Marshal.UnsafeAddrOfPinnedArrayElement(_datagrams, i * DatagramBytes),
                    Length = DatagramBytes,
                };
                _headers[i] = new MessageHeader
                {
                    Vector = Marshal.UnsafeAddrOfPinnedArrayElement(_vectors, i),
                    VectorLength = 1,
                    Control = Marshal.UnsafeAddrOfPinnedArrayElement(_controls, i * ControlBytes),
                };
            }
            Thread = new Thread(Read) { IsBackground = true, Name = "Load inbox" };
            Thread.Start();
        }

        public Lock Gate { get; } = new();
        public List<Simulated> Games { get; } = [];
        public Thread Thread { get; }

        private void Read()
        {
            var sweep = Stopwatch.StartNew();
            while (!_stopped.IsCancellationRequested)
            {
                sweep.Restart();
                lock (Gate)
                    foreach (var game in Games)
                        Drain(game);
                var rest = SweepMilliseconds - (int)sweep.ElapsedMilliseconds;
                if (rest > 0)
                    Thread.Sleep(rest);
            }
        }

        private void Drain(Simulated game)
        {
            var socket = (int)game.Socket.Handle;
            var headers = Marshal.UnsafeAddrOfPinnedArrayElement(_headers, 0);
            while (true)
            {
                for (var i = 0; i < Batch; i++)
                    _headers[i].ControlLength = ControlBytes;
                var count = ReceiveMany(socket, headers, Batch, DontWait, 0);
                if (count <= 0)
                    return;
                // The stamps are the calendar's time of day; the stopwatch counts from an arbitrary start.
                var readAt = Stopwatch.GetTimestamp();
                var calendarNow = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks * NanosecondsPerTick;
                for (var i = 0; i < count; i++)
                {
                    var datagram = _datagrams.AsSpan(i * DatagramBytes, (int)_headers[i].Length);
                    var waited = Stamp(i) is { } stamp ? Math.Max(0, calendarNow - stamp) : 0;
                    game.Take(datagram, readAt - (long)(waited * (Stopwatch.Frequency / 1e9)));
                }
                if (count < Batch)
                    return;
            }
        }

        /// <summary>The system's stamp of the i-th datagram, in nanoseconds of the calendar, if it gave one.</summary>
        private long? Stamp(int i)
        {
            var control = _controls.AsSpan(i * ControlBytes, ControlBytes);
            if ((long)_headers[i].ControlLength < ControlBytes)
                return null;
            var (level, type) = (BitConverter.ToInt32(control[8..]), BitConverter.ToInt32(control[12..]));
            if (level != Simulated.SocketLevel || type != Simulated.StampNanoseconds)
                return null;
            return BitConverter.ToInt64(control[16..]) * NanosecondsPerSecond + BitConverter.ToInt64(control[24..]);
        }
    }

    [LibraryImport("libc", EntryPoint = "recvmmsg")]
    private static partial int ReceiveMany(int socket, nint messages, uint count, int flags, nint timeout);
}
