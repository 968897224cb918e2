using Tavro.Engine.Animation.Clips;

namespace Tavro.Engine.Animation.States;

/// <summary>A motion as a layer plays it. Both its name and its id address it.</summary>
public sealed record AnimatorState(string Name, Motion Motion)
{
    public int Id { get; init; } = Animator.Hash(Name);

    /// <summary>The float parameter that multiplies the state's pace, if any does.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>The trigger parameter that starts the state, from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state that follows when this one has played to its end. Without one, the last pose is held.</summary>
    public string? ReturnsTo { get; init; }

    /// <summary>Seconds of the cross-fades that <see cref="Trigger"/> and <see cref="ReturnsTo"/> start.</summary>
    public float FadeSeconds { get; init; } = 0.15f;
}
