namespace Tavro.Engine.Timing;

/// <summary>Game time and real time of one loop. Both move only when the loop is stepped.</summary>
internal sealed class Clock
{
    /// <summary>A stall longer than this, in seconds, is not caught up with in game time.</summary>
    private const float LongestFrame = 1 / 3f;

    private const int MostFixedStepsPerFrame = 17;

    private float _frameDelta;
    private double _owedToFixedSteps;
    private int _fixedStepsThisFrame;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedDelta { get; set; } = 0.02f;

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        Delta = _frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Now += Delta;
        _owedToFixedSteps += Delta;
        _fixedStepsThisFrame = 0;
    }

    /// <summary>Begins the next fixed step if one is due. <see cref="Delta"/> is its length until this says no.</summary>
    public bool TryFixedStep()
    {
        if (_fixedStepsThisFrame++ == MostFixedStepsPerFrame)
            _owedToFixedSteps = 0;
        var isDue = FixedDelta > 0 && _owedToFixedSteps >= FixedDelta;
        if (isDue)
            _owedToFixedSteps -= FixedDelta;
        Delta = isDue ? FixedDelta : _frameDelta;
        return isDue;
    }
}
