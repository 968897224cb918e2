namespace Tavro.Engine.Timing;

/// <summary>The clocks, in seconds since the start. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public static float Now => (float)Clock.Now;
    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;
    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    private static Clock Clock => GameLoop.Current.Clock;
}
