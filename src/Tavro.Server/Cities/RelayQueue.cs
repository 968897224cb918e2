using System.Collections.Concurrent;

namespace Tavro.Server.Cities;

/// <summary>
/// The frames that wait for one of the relay's threads, which sleeps while there are none. A channel's reader would
/// allocate each time that it waits synchronously, and a queue runs dry thousands of times a second.
/// </summary>
internal sealed class RelayQueue
{
    private readonly ConcurrentQueue<RelayWork> _waiting = new();

    /// <summary>One for each frame waiting, and one more once the queue is closed.</summary>
    private readonly SemaphoreSlim _signals = new(0);

    private volatile bool _isClosed;

    /// <summary>False once it is closed, when the frame is the caller's to send.</summary>
    public bool TryAdd(in RelayWork work)
    {
        if (_isClosed)
            return false;
        _waiting.Enqueue(work);
        _signals.Release();
        return true;
    }

    /// <summary>Waits for the next frame, on the queue's one thread; false once it is closed and has run dry.</summary>
    public bool TryTake(out RelayWork work)
    {
        while (true)
        {
            _signals.Wait();
            if (_waiting.TryDequeue(out work))
                return true;
            if (_isClosed)
                return false;
        }
    }

    public void Close()
    {
        _isClosed = true;
        _signals.Release();
    }
}
