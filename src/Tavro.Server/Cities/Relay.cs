using System.Buffers;
using System.Diagnostics;
using System.Threading.Channels;

namespace Tavro.Server.Cities;

/// <summary>
/// Sends the cities' frames on the thread pool, so that the port is read in order while the sending, which is most of
/// the work, spreads over the cores. Each player's frames keep to one queue, and so to their order; a queue holds
/// players of any city, but shares no lock with another. With no queues, frames are sent on the calling thread.
/// </summary>
internal sealed class Relay
{
    private readonly Channel<RelayWork>[] _queues;
    private long _relayed;
    private long _late;
    private readonly long _lateTicks;

    private readonly Action<string> _logError;

    /// <param name="lateMilliseconds">A frame that waits longer than this in its queue counts as late.</param>
    public Relay(int queues, double lateMilliseconds, Action<string> logError)
    {
        _logError = logError;
        _lateTicks = (long)(lateMilliseconds * Stopwatch.Frequency / 1000);
        var options = new UnboundedChannelOptions { SingleReader = true, AllowSynchronousContinuations = false };
        _queues = [.. Enumerable.Range(0, queues).Select(_ => Channel.CreateUnbounded<RelayWork>(options))];
        foreach (var queue in _queues)
            _ = Task.Run(() => Drain(queue.Reader));
    }

    /// <summary>Takes a copy of the frame, which is only lent.</summary>
    public void Send(Citizen sender, ReadOnlySpan<byte> frame, bool isGoodbye = false)
    {
        var copy = ArrayPool<byte>.Shared.Rent(frame.Length);
        frame.CopyTo(copy);
        var work = new RelayWork(sender, copy, frame.Length, isGoodbye, Stopwatch.GetTimestamp());
        if (_queues.Length == 0 || !_queues[(uint)sender.Number % _queues.Length].Writer.TryWrite(work))
            Deliver(work);
    }

    /// <summary>Lets the queues run dry and end.</summary>
    public void Close()
    {
        foreach (var queue in _queues)
            queue.Writer.TryComplete();
    }

    /// <summary>The share of frames since the last call that waited too long for their turn. One caller at a time.</summary>
    public double TakeLateShare()
    {
        var (relayed, late) = (Interlocked.Exchange(ref _relayed, 0), Interlocked.Exchange(ref _late, 0));
        return relayed == 0 ? 0 : (double)late / relayed;
    }

    private async Task Drain(ChannelReader<RelayWork> queue)
    {
        while (await queue.WaitToReadAsync().ConfigureAwait(false))
        while (queue.TryRead(out var work))
        {
            Interlocked.Increment(ref _relayed);
            if (Stopwatch.GetTimestamp() - work.ReadAt > _lateTicks)
                Interlocked.Increment(ref _late);
            try
            {
                Deliver(work);
            }
            catch (Exception error)
            {
                _logError($"A city's frame could not be relayed: {error}");
            }
        }
    }

    private static void Deliver(RelayWork work)
    {
        try
        {
            work.Sender.City.Deliver(work);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(work.Frame);
        }
    }
}
