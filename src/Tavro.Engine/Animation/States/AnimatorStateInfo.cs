using Tavro.Engine.Animation.Clips;

namespace Tavro.Engine.Animation.States;

/// <summary>What a layer is playing; during a cross-fade, its destination.</summary>
/// <param name="NormalizedTime">Cycles since the state began. It does not wrap.</param>
/// <param name="Length">Seconds per cycle at speed 1.</param>
/// <param name="Clip">The clip with the largest share.</param>
public readonly record struct AnimatorStateInfo(
    string Name,
    int Id,
    float NormalizedTime,
    float Length,
    float Speed,
    AnimationClip Clip
);
