/*
 * Ties a fight id to the animators of its two figures; FightViewService spawns the figures at the
 * two start positions and hands all three values over through Initialize.
 */
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Fight.Flow;

/// <summary>Two figures that act out a fight for onlookers.</summary>
public sealed class FightView : Component
{
    public required SceneObject PlayerOneStartPosition { get; init; }
    public required SceneObject PlayerTwoStartPosition { get; init; }
    public int FightId { get; private set; }
    public Animator? PlayerOneAnimator { get; private set; }
    public Animator? PlayerTwoAnimator { get; private set; }

    public void Initialize(int id, Animator animatorA, Animator animatorB) =>
        (FightId, PlayerOneAnimator, PlayerTwoAnimator) = (id, animatorA, animatorB);
}
