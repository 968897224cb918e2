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
/// never is. Where the port has lanes and the relay is busy, the queues leave each frame in the outboxes of those that
/// it goes to, and the lanes send them: the frames wait a little longer, and the machine sends far more of them.
/// Goodbyes, which go to a whole city, have a queue of their own, so that a crowd that leaves at once delays nobody's
/// frames: each waits there until any frame of his that came before it has been sent or dropped as too old, and a late
/// mark longer for a batch of the lanes that took such a frame to be sent.
/// </summary>
internal sealed class Relay
{
    private readonly Channel<RelayWork>[] _queues;
    private readonly IDatagramSender[] _senders;
    private readonly OutboxLane[] _lanes;
    private readonly Channel<RelayWork>? _goodbyes;
    private readonly TimeProvider _time;
    private readonly RelayTiming _timing;

    /// <summary>The share of the relay's time, over a window, from which it gathers frames in the outboxes.</summary>
    private const double GatherShare = 0.2;

    /// <summary>
    /// Below this share of its time, over a window, it sends each frame at once again: gathered, the same frames take
    /// half the time or less.
    /// </summary>
    private const double UngatherShare = 0.08;

    private readonly IDatagramSender _port;
    private volatile bool _gathers;
    private long _busyTicks;
    private long _busySince = Stopwatch.GetTimestamp();
    private readonly Action<string> _logError;

    /// <param name="port">The World connection's, which goodbyes and the callers' frames go out on.</param>
    /// <param name="senders">One for each queue, which sends its frames from the port; with none, the callers send.</param>
    /// <param name="lanes">Those that send the players' outboxes, of which the relay takes charge; with none, each frame goes at once.</param>
    public Relay(
        IDatagramSender port,
        IReadOnlyList<IDatagramSender> senders,
        CrowdOptions crowd,
        TimeProvider time,
        Action<string> logError,
        IReadOnlyList<OutboxLane>? lanes = null
    )
    {
        (_port, _senders, _lanes, _time, _logError) = (port, [.. senders], [.. lanes ?? []], time, logError);
        _timing = new RelayTiming(crowd);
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

    /// <summary>Whether frames go to the outboxes now, rather than out at once. Read on any thread.</summary>
    public bool Gathers => _gathers;

    /// <summary>Where the relay has lanes, an outbox for a player in that city, in the lane of his session.</summary>
    public Outbox? OpenOutbox(Session session, City city) =>
        _lanes.Length == 0 ? null : new Outbox(session, city, _lanes[(uint)session.Id % _lanes.Length]);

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
    /// The share of the time since the last call that the queues spent relaying, or the lanes sending, whichever is the
    /// greater, from 0 to 1. Null with no queues, when the callers send and the time is theirs. Once a window, on one
    /// thread at a time: it decides whether the next window's frames are gathered.
    /// </summary>
    public double? TakeBusyShare()
    {
        var (now, busy) = (Stopwatch.GetTimestamp(), Interlocked.Exchange(ref _busyTicks, 0));
        var elapsed = (double)(now - _busySince);
        _busySince = now;
        var laneBusy = _lanes.Sum(lane => lane.TakeBusyTicks());
        double? share =
            _queues.Length == 0 ? null
            : elapsed <= 0 ? 1
            : Math.Min(
                1,
                Math.Max(busy / (elapsed * _queues.Length), laneBusy / (elapsed * Math.Max(1, _lanes.Length)))
            );
        _gathers = _lanes.Length > 0 && share >= (_gathers ? UngatherShare : GatherShare);
        return share;
    }

    /// <summary>Lets the queues run dry and end, and the lanes send what waits in the outboxes.</summary>
    public void Close()
    {
        foreach (var queue in _queues)
            queue.Writer.TryComplete();
        _goodbyes?.Writer.TryComplete();
        foreach (var lane in _lanes)
            lane.Dispose();
    }

    private async Task Drain(ChannelReader<RelayWork> queue, IDatagramSender sender)
    {
        while (await queue.WaitToReadAsync().ConfigureAwait(false))
        while (queue.TryRead(out var work))
        {
            var start = Stopwatch.GetTimestamp();
            var waited = start - work.ArrivedAt;
            var isStale = waited > _timing.StaleTicks;
            // While the lanes send, each outbox counts its frames as they go, which may have waited there too.
            if (!_gathers || isStale)
                work.Sender.City.CountRelayed(
                    1,
                    waited > _timing.LateTicks ? 1 : 0,
                    waited > _timing.LongLateTicks ? 1 : 0
                );
            try
            {
                if (!isStale)
                    Deliver(work with { Reach = Math.Min(work.Reach, _timing.ReachAfter(waited)) }, sender);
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

    private async Task DrainGoodbyes(ChannelReader<RelayWork> queue)
    {
        while (await queue.WaitToReadAsync().ConfigureAwait(false))
        while (queue.TryRead(out var work))
        {
            var wait = work.ArrivedAt + _timing.StaleTicks + _timing.LateTicks - Stopwatch.GetTimestamp();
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
