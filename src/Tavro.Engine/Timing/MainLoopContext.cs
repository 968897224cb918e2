/*
 * Queues callbacks as they are posted and runs them, oldest first, on the thread that calls
 * RunPosted.
 */
using System.Collections.Concurrent;

namespace Tavro.Engine.Timing;

/// <summary>Brings the continuations of asynchronous flows back to the main loop.</summary>
internal sealed class MainLoopContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is taken once, so a callback that posts another leaves it for the next call
        // and cannot keep this loop going.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
            }
        }
    }
}
