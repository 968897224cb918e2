namespace Tavro.Engine.Animation.States;

/// <summary>A parameter's name or the <see cref="Animator.Hash"/> of it; either converts to this.</summary>
public readonly record struct ParameterKey(int Hash)
{
    public static implicit operator ParameterKey(string name) => new(Animator.Hash(name));

    public static implicit operator ParameterKey(int hash) => new(hash);
}
