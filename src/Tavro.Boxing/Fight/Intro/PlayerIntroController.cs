/*
 * Moves its object along its own forward direction each frame between StartMoveForward and
 * StopMove, cross-fading to a walk or idle animation if one is named.
 */
using Tavro.Engine.Animation;

namespace Tavro.Boxing.Fight.Intro;

/// <summary>Walks a figure straight ahead on cue.</summary>
public sealed class PlayerIntroController : Component
{
    private Animator? _animator;

    /// <summary>Metres per second.</summary>
    public float MoveSpeed { get; init; } = 1.5f;

    public string? WalkAnimationName { get; init; }
    public string? IdleAnimationName { get; init; }
    public float CrossFadeDuration { get; init; } = 0.25f;
    public bool IsMoving { get; private set; }

    public void StartMoveForward()
    {
        // Looked up again at each start. Before the first start it is null, so StopMove then fades
        // nothing.
        _animator = Object.GetInChildren<Animator>();
        FadeTo(WalkAnimationName);
        IsMoving = true;
    }

    public void StopMove()
    {
        FadeTo(IdleAnimationName);
        IsMoving = false;
    }

    protected override void OnUpdate()
    {
        // Scaled by frame time, so speed does not depend on frame rate: 1.5 m/s over a 0.02 s
        // frame is 0.03 m.
        if (IsMoving)
            Object.Position += Object.Forward * (MoveSpeed * Time.Delta);
    }

    private void FadeTo(string? state)
    {
        if (!string.IsNullOrEmpty(state))
            _animator.OrNull()?.CrossFade(state, CrossFadeDuration);
    }
}
