namespace Tavro.Engine.Timing;

/// <summary>
/// Work that goes on outside the main loop while the game waits for it. It is counted, so that a test which runs the
/// clock fast can slow down until the outside world has answered.
/// </summary>
public static class Background
{
    private static int _pending;

    public static bool IsBusy => Volatile.Read(ref _pending) > 0;

    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Counts a task that is under way already, such as a request.</summary>
    public static Task<T> Track<T>(Task<T> task)
    {
        if (task.IsCompleted)
            return task;

        // It counts until whoever waits has been told: in between, a fast clock could run through minutes.
        var tracked = new TaskCompletionSource<T>();
        Interlocked.Increment(ref _pending);
        task.ContinueWith(
            ended =>
            {
                tracked.SetFromTask(ended);
                Interlocked.Decrement(ref _pending);
            },
            TaskScheduler.Default
        );
        return tracked.Task;
    }
}
