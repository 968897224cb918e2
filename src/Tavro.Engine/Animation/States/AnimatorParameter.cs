namespace Tavro.Engine.Animation.States;

/// <summary>A value that each animator of a state machine keeps for itself.</summary>
public sealed record AnimatorParameter(
    string Name,
    AnimatorParameterType Type = AnimatorParameterType.Float,
    float Default = 0
)
{
    public int Hash { get; } = Animator.Hash(Name);
}
