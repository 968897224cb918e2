using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>Publishes what the local player's boxer is doing, for an online fight to send.</summary>
public sealed class PlayerAnimationInfo : FighterPart
{
    public bool IsMine { get; init; }

    public Animator? Animator
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>For a template to list its animations in. The fighters' own leave it empty.</summary>
    public List<AnimationClipInfo> AllAnimations { get; } = [];

    public string CurrentAnimationName { get; private set; } = "";
    public int CurrentAnimationHash { get; private set; }
    public float CurrentAnimationSpeed { get; private set; }
    public float CurrentAnimationTimeNormalized { get; private set; }

    /// <summary>Game seconds since the state last changed.</summary>
    public float CurrentAnimationDurationTime { get; private set; }

    public float AnimatorBlockX { get; private set; }
    public float AnimatorBlockY { get; private set; }

    public void InitFighter() => Animator = FindPart<Animator>();

    protected override void OnLateUpdate()
    {
        if (!IsMine || Animator is not { } animator || animator.GetCurrentState() is not { Length: > 0 } state)
            return;

        CurrentAnimationDurationTime = state.Id == CurrentAnimationHash ? CurrentAnimationDurationTime + Time.Delta : 0;
        CurrentAnimationName = state.Clip.Name;
        CurrentAnimationHash = state.Id;
        CurrentAnimationSpeed = state.Speed;
        CurrentAnimationTimeNormalized = state.NormalizedTime;
        AnimatorBlockX = animator.GetFloat(PlayerAnimationHandler.BlockX);
        AnimatorBlockY = animator.GetFloat(PlayerAnimationHandler.BlockY);
    }
}
