namespace Tavro.Engine.Animation.States;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until the state that it starts takes it.</summary>
    Trigger,
}
