namespace Tavro.Engine.Animation.States;

/// <summary>All that a kind of figure can play. Built once, on any thread, and shared by its animators.</summary>
/// <param name="Layers">Where two layers move the same object, the later one wins.</param>
public sealed record StateMachine(
    IReadOnlyList<AnimatorParameter> Parameters,
    params IReadOnlyList<AnimatorLayer> Layers
);
