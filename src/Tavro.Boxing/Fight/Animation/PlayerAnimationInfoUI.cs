using Tavro.Engine.Animation;
using Tavro.Engine.Interface;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>Shows a developer how far an animator is through its current state.</summary>
public sealed class PlayerAnimationInfoUI : Component
{
    public required Label Text { get; init; }
    public Animator? Animator { get; set; }

    protected override void OnUpdate()
    {
        if (Animator.Exists())
            Text.SetNumber(Animator.GetCurrentState().NormalizedTime % 1, "0.00");
    }
}
