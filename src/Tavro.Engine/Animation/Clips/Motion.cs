using Tavro.Engine.Animation.Playing;

namespace Tavro.Engine.Animation.Clips;

/// <summary>What a state plays: one <see cref="AnimationClip"/>, or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    public abstract IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>Fills the mix with the clips that have a share at these parameter values.</summary>
    internal abstract void Weigh(Animator animator, Mix mix);
}
