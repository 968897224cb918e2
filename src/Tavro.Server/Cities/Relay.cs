using System.Buffers;
using System.Diagnostics;
using System.Threading.Channels;
using Tavro.Server.Connections;

namespace Tavro.Server.Cities;

/// <summary>
/// Sends the cities' frames on the thread pool, so that the port is read in order while the sending, which is most of
/// the work, spreads over the cores. Each player's frames keep to one queue, and so to their order; a queue holds
/// players of any city, and sends on a socket of its own where the port has one for it, so that it shares no lock with
/// another. With no queues, frames are sent on the calling thread. A frame that is late when its turn comes reaches
/// fewer of those near its sender, and one that has waited too long since it reached the server is dropped; a goodbye
/// never is.
/// Goodbyes, which go to a whole city, have a queue of their own, so that a crowd that leaves at once delays nobody's
/// frames: each waits there until any frame of his that came before it has been sent or dropped as too old.
/// </summary>
internal sealed class Relay
{
    private readonly Channel<RelayWork>[] _queues;
    private readonly IDatagramSender[] _senders;
    private readonly Channel<RelayWork>? _goodbyes;
    private readonly TimeProvider _time;
    private readonly long _lateTicks;
    private readonly long _longLateTicks;
    private readonly long _staleTicks;
    private readonly double _nearMetres;

    private readonly IDatagramSender _port;
    private long _busyTicks;
    private long _busySince = Stopwatch.GetTimestamp();
    private readonly Action<string> _logError;

    /// <param name="port">The World connection's, which goodbyes and the callers' frames go out on.</param>
    /// <param name="senders">One for each queue, which sends its frames from the port; with none, the callers send.</param>
    public Relay(
        IDatagramSender port,
        IReadOnlyList<IDatagramSender> senders,
        CrowdOptions crowd,
        TimeProvider time,
        Action<string> logError
    )
    {
        (_port, _senders, _time, _logError) = (port, [.. senders], time, logError);
        _lateTicks = (long)(crowd.LateMilliseconds * Stopwatch.Frequency / 1000);
        _longLateTicks = (long)(crowd.BentLateMilliseconds * Stopwatch.Frequency / 1000);
        _staleTicks = (long)(crowd.StaleMilliseconds * Stopwatch.Frequency / 1000);
        _nearMetres = crowd.NearMetres;
        var options = new UnboundedChannelOptions { SingleReader = true, AllowSynchronousContinuations = false };
        _queues = [.. _senders.Select(_ => Channel.CreateUnbounded<RelayWork>(options))];
        for (var i = 0; i < _queues.Length; i++)
        {
            var (queue, sender) = (_queues[i].Reader, _senders[i]);
            _ = Task.Run(() => Drain(queue, sender));
        }
        if (_queues.Length == 0)
            return;
        _goodbyes = Channel.CreateUnbounded<RelayWork>(options);
        _ = Task.Run(() => DrainGoodbyes(_goodbyes.Reader));
    }

    /// <summary>Takes a copy of the frame, which is only lent.</summary>
    /// <param name="arrivedAt">The stopwatch's timestamp when its datagram reached the server.</param>
    /// <param name="turn">Which of the sender's frames of its kind it is, from nought.</param>
    /// <param name="reach">In metres, how far from him everyone near gets it; see <see cref="RelayWork.Reach"/>.</param>
    public void Send(Citizen sender, ReadOnlySpan<byte> frame, long arrivedAt, int turn, float reach) =>
        Enqueue(sender, frame, false, arrivedAt, turn, reach);

    public void SendGoodbye(Citizen sender, ReadOnlySpan<byte> frame) =>
        Enqueue(sender, frame, true, Stopwatch.GetTimestamp(), 0, float.PositiveInfinity);

    private void Enqueue(
        Citizen sender,
        ReadOnlySpan<byte> frame,
        bool isGoodbye,
        long arrivedAt,
        int turn,
        float reach
    )
    {
        var copy = ArrayPool<byte>.Shared.Rent(frame.Length);
        frame.CopyTo(copy);
        var work = new RelayWork(sender, copy, frame.Length, isGoodbye, arrivedAt, turn, reach);
        var isQueued = isGoodbye
            ? _goodbyes?.Writer.TryWrite(work) == true
            : _queues.Length > 0 && _queues[(uint)sender.Number % _queues.Length].Writer.TryWrite(work);
        if (!isQueued)
            Deliver(work, _port);
    }

    /// <summary>
    /// The share of the queues' time since the last call that went to sending, from 0 to 1. Null with no queues, when
    /// the callers send and the time is theirs. One caller at a time.
    /// </summary>
    public double? TakeBusyShare()
    {
        var (now, busy) = (Stopwatch.GetTimestamp(), Interlocked.Exchange(ref _busyTicks, 0));
        var elapsed = (now - _busySince) * (double)_queues.Length;
        _busySince = now;
        return _queues.Length == 0 ? null
            : elapsed <= 0 ? 1
            : Math.Min(1, busy / elapsed);
    }

    /// <summary>Lets the queues run dry and end.</summary>
    public void Close()
    {
        foreach (var queue in _queues)
            queue.Writer.TryComplete();
        _goodbyes?.Writer.TryComplete();
    }

    private async Task Drain(ChannelReader<RelayWork> queue, IDatagramSender sender)
    {
        while (await queue.WaitToReadAsync().ConfigureAwait(false))
        while (queue.TryRead(out var work))
        {
            var start = Stopwatch.GetTimestamp();
            var waited = start - work.ArrivedAt;
            work.Sender.City.CountRelayed(isLate: waited > _lateTicks, isLongLate: waited > _longLateTicks);
            try
            {
                if (waited <= _staleTicks)
                    Deliver(work with { Reach = Math.Min(work.Reach, ReachAfter(waited)) }, sender);
                else
                    ArrayPool<byte>.Shared.Return(work.Frame);
            }
            catch (Exception error)
            {
                _logError($"A city's frame could not be relayed: {error}");
            }
            Interlocked.Add(ref _busyTicks, Stopwatch.GetTimestamp() - start);
        }
    }

    /// <summary>
    /// In metres, how far a frame that has waited that long still reaches everyone near its sender: all the near
    /// distance while it is in time, and after that the shorter the longer it has waited, half as far for twice as long.
    /// A queue that has fallen behind so catches up within a few frames, the nearest still getting every one, where
    /// sending each to all would keep it behind until the city bends.
    /// </summary>
    private float ReachAfter(long waited) =>
        waited <= _lateTicks ? float.PositiveInfinity : (float)(_nearMetres * _lateTicks / waited);

    private async Task DrainGoodbyes(ChannelReader<RelayWork> queue)
    {
        while (await queue.WaitToReadAsync().ConfigureAwait(false))
        while (queue.TryRead(out var work))
        {
            var wait = work.ArrivedAt + _staleTicks - Stopwatch.GetTimestamp();
            if (wait > 0)
                await Task.Delay(TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency), _time).ConfigureAwait(false);
            try
            {
                Deliver(work, _port);
            }
            catch (Exception error)
            {
                _logError($"A city's goodbye could not be relayed: {error}");
            }
        }
    }

    private static void Deliver(RelayWork work, IDatagramSender sender)
    {
        try
        {
            work.Sender.City.Deliver(work, sender);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(work.Frame);
        }
    }
}
