using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation.Humanoid;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>Keeps a body's eyes on the opponent's head, whichever body he has by now.</summary>
public sealed class OpponentGaze : FighterPart
{
    public required EyeLookController Eyes { get; init; }

    protected override void OnUpdate()
    {
        if (Eyes.TargetTransform is not { IsActive: true })
            Eyes.SetTarget(Player.Opponent?.AnimationHandler.Animator?.GetBone(HumanBone.Head));
    }
}
