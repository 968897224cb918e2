using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// A thread and a socket of the World port that send the outboxes of some of the players, those that hold anything,
/// every few milliseconds. A game shows the others a tenth of a second behind what it last heard of them, so the wait
/// costs a player nothing that he sees, and a crowd's frames go a few in each message.
/// </summary>
internal sealed class OutboxLane : IDisposable
{
    private readonly ConcurrentQueue<Outbox> _waiting = new();
    private readonly SegmentedBatch _batch;
    private readonly Socket _socket;
    private readonly int _sweepMilliseconds;
    private readonly RelayTiming _timing;
    private readonly Action<string> _logError;
    private readonly Thread _thread;
    private readonly ManualResetEventSlim _closed = new();

    /// <summary>Set when an outbox comes to wait, or the lane is closed: an idle lane sleeps until then.</summary>
    private readonly ManualResetEventSlim _wake = new();
    private long _busyTicks;

    /// <param name="socket">One that sends from the World port.</param>
    /// <param name="cuts">False to send each datagram as a message of its own.</param>
    public OutboxLane(Socket socket, CrowdOptions crowd, Action<string> logError, bool cuts = true)
    {
        (_socket, _logError, _batch) = (socket, logError, new SegmentedBatch(cuts));
        (_sweepMilliseconds, _timing) = (crowd.SweepMilliseconds, new RelayTiming(crowd));
        _thread = new Thread(Run) { Name = "Outbox lane", IsBackground = true };
        _thread.Start();
    }

    public static bool IsAvailable => SegmentedBatch.IsAvailable;

    /// <summary>An outbox that has just been given its first frame since it was last swept.</summary>
    public void Queue(Outbox outbox)
    {
        _waiting.Enqueue(outbox);
        // The lane clears it before it looks for outboxes a last time, so one that it missed has set it since.
        if (!_wake.IsSet)
            _wake.Set();
    }

    /// <summary>The stopwatch's ticks spent sending since the last call. One caller at a time.</summary>
    public long TakeBusyTicks() => Interlocked.Exchange(ref _busyTicks, 0);

    /// <summary>Sends what is waiting, and stops.</summary>
    public void Dispose()
    {
        _closed.Set();
        _wake.Set();
        if (Thread.CurrentThread != _thread)
            _thread.Join();
    }

    private void Run()
    {
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            var isClosed = _closed.IsSet;
            try
            {
                Sweep(start);
            }
            catch (Exception error)
            {
                _logError($"A lane of the cities' frames could not send them: {error}");
            }
            var end = Stopwatch.GetTimestamp();
            Interlocked.Add(ref _busyTicks, end - start);
            if (isClosed)
                return;
            var rest = _sweepMilliseconds - (int)((end - start) * 1000 / Stopwatch.Frequency);
            _closed.Wait(Math.Max(rest, 0));
            AwaitOutboxes();
        }
    }

    private void AwaitOutboxes()
    {
        if (!_waiting.IsEmpty)
            return;
        _wake.Reset();
        if (_waiting.IsEmpty && !_closed.IsSet)
            _wake.Wait();
    }

    /// <summary>Those that came to wait after it began wait for the next.</summary>
    private void Sweep(long now)
    {
        var socket = (int)_socket.Handle;
        for (var count = _waiting.Count; count > 0 && _waiting.TryDequeue(out var outbox); count--)
        {
            if (!outbox.IsDue(now, _timing))
            {
                _waiting.Enqueue(outbox);
                continue;
            }
            if (!_batch.HasRoomFor(Outbox.MostFrames, Outbox.MostBytes))
                _batch.Send(socket);
            outbox.Flush(_batch, _timing);
        }
        if (!_batch.IsEmpty)
            _batch.Send(socket);
    }
}
