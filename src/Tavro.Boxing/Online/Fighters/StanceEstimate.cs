namespace Tavro.Boxing.Online.Fighters;

/// <summary>Works out how fast a guard moves from the places at which it is sampled.</summary>
public sealed class StanceEstimate
{
    private const float ShortestSample = 0.00001f;
    private const float Responsiveness = 0.6f;
    private static readonly Vector2 LargestAcceleration = new(10);

    private (Vector2 Stance, Vector2 Velocity, float Time)? _last;

    /// <summary>Takes a sample at that real time.</summary>
    public (Vector2 Velocity, Vector2 Acceleration) Sample(Vector2 stance, float time)
    {
        if (_last is not { } last)
        {
            _last = (stance, default, time);
            return default;
        }

        var seconds = time - last.Time;
        if (seconds < ShortestSample)
            return (last.Velocity, default);
        var velocity = Vector2.Lerp(last.Velocity, (stance - last.Stance) / seconds, Responsiveness);
        _last = (stance, velocity, time);
        return (
            velocity,
            Vector2.Clamp((velocity - last.Velocity) / seconds, -LargestAcceleration, LargestAcceleration)
        );
    }
}
