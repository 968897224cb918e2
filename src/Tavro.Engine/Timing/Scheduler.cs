namespace Tavro.Engine.Timing;

/// <summary>Work on the main loop that belongs to no component, and so outlives any.</summary>
public static class Scheduler
{
    public static Routine Start(IEnumerable<Wait> steps) => GameLoop.Current.Routines.Start(steps, owner: null);

    /// <summary>Calls back after a delay in game seconds.</summary>
    public static void CallAfter(float delay, Action call) =>
        GameLoop.Current.Waits.Add(Wait.Seconds(delay), call, owner: null);

    /// <summary>Lets a flow run without anybody awaiting it. Its exception is logged.</summary>
    public static async void Forget(this Task flow)
    {
        try
        {
            await flow;
        }
        catch (Exception exception)
        {
            Log.Unhandled(exception);
        }
    }
}
