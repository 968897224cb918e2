using Tavro.Engine.Audio;

namespace Tavro.Boxing.Fight.Effects;

/// <summary>Slows time and sound for a moment.</summary>
public sealed class PunchSlowMotion : Component
{
    private const float NormalFixedStep = 0.02f;

    public float SlowDownFactor { get; init; } = 0.5f;

    /// <summary>In real seconds.</summary>
    public float SlowDownLength { get; init; } = 2;

    public AdvancedEvent OnStartSlowMotionEvent { get; } = new();
    public AdvancedEvent OnEndSlowMotionEvent { get; } = new();

    public void StartSlowMotion() => SlowDownForAWhile().Forget();

    public void ApplySlowMotion() => SetPace(SlowDownFactor);

    public void EndSlowMotion() => SetPace(1);

    private static void SetPace(float pace)
    {
        AudioMixer.Current.Pitch = Time.Scale = pace;
        Time.FixedDelta = NormalFixedStep * pace;
    }

    // A flow outlives the component, so time is restored even if the fight ends meanwhile.
    private async Task SlowDownForAWhile()
    {
        ApplySlowMotion();
        await Wait.RealSeconds(SlowDownLength);
        EndSlowMotion();
    }
}
