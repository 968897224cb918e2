using Tavro.Boxing.Fight.Fighters;
using Tavro.Engine.Animation;
using Tavro.Engine.Animation.States;

namespace Tavro.Boxing.Fight.Animation;

/// <summary>A fighter's one front to the animator of whichever body he has. It also keeps his idling varied.</summary>
public sealed class PlayerAnimationHandler : FighterPart
{
    public const string BlockX = "BlockX";
    public const string BlockY = "BlockY";
    public const string IdleBlendParameter = "IdleType";
    public const string SpeedParameter = "AnimationsSpeed";

    private const float FadeShareByHash = 0.1f;
    private const float ShortestIdleSeconds = 3;
    private const float LongestIdleSeconds = 6;
    private const float IdleBlendSpeed = 2;

    private static readonly int AnimationsSpeed = Animator.Hash(SpeedParameter);

    private float _nextIdleTime;
    private float _targetBlendValue;
    private float _currentBlendValue;

    public AdvancedEvent OnAnimationChanged { get; } = new();

    public Animator? Animator
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Seconds of the cross-fade to a state that is asked for by name.</summary>
    public required float FadeTransitionDuration { get; init; }

    public IReadOnlyList<string> EntranceWalkAnimationNames { get; init; } = [];
    public IReadOnlyList<float> IdleVariants { get; init; } = [0, 0.25f, 0.5f, 0.75f, 1];

    /// <summary>The state that the other player's game last asked for.</summary>
    public int TargetAnimationHash { get; private set; }

    public void InitFighter() => Animator = FindPart<Animator>();

    public bool IsPlaying(PlayerAnimationsEnum state) => Animator?.GetCurrentState().Id == (int)state;

    /// <param name="timeOffset">The second of the state at which to enter it.</param>
    /// <param name="layer">With none, whichever layer holds the state.</param>
    public void SetAnimationName(string name, float speed = 1, float timeOffset = 0, int? layer = null) =>
        FadeTo(name, speed, timeOffset, layer);

    /// <summary>Starts one of the numbered states, by its id, as a state is started by name.</summary>
    public void SetAnimationName(
        PlayerAnimationsEnum state,
        float speed = 1,
        float timeOffset = 0,
        int? layer = null
    ) => FadeTo((int)state, speed, timeOffset, layer);

    public void SetAnimationHash(int hash, float speed)
    {
        if (AnimatorOrWarning() is not { } animator)
            return;
        animator.CrossFadeNormalized(hash, FadeShareByHash);
        animator.SetFloat(AnimationsSpeed, speed);
    }

    /// <summary>Starts a state that arrived from the network. It plays from its start, at this fighter's own pace.</summary>
    public void SetReceivedAnimationHash(int hash, float clipLength)
    {
        if (AnimatorOrWarning() is not { } animator)
            return;
        if (clipLength <= 0)
        {
            Log.Error("Clip length must be positive.");
            return;
        }
        TargetAnimationHash = hash;
        animator.CrossFadeNormalized(hash, FadeShareByHash);
    }

    private void FadeTo(StateKey state, float speed, float timeOffset, int? layer)
    {
        if (AnimatorOrWarning() is not { } animator)
            return;
        animator.SetFloat(AnimationsSpeed, speed);
        animator.CrossFade(state, FadeTransitionDuration, timeOffset, layer);
        OnAnimationChanged.Call();
    }

    public void SetAnimationsSpeed(float speed) => AnimatorOrWarning()?.SetFloat(AnimationsSpeed, speed);

    public void SetFloatParameter(string name, float value) => AnimatorOrWarning()?.SetFloat(name, value);

    public void SetRandomIdle()
    {
        if (IdleVariants.Count > 0)
            _targetBlendValue = Dice.Pick(IdleVariants);
    }

    public void SetRandomIntroWalk()
    {
        if (EntranceWalkAnimationNames.Count > 0)
            SetAnimationName(Dice.Pick(EntranceWalkAnimationNames));
        else
            Log.Warning("[PlayerEntity] No entrance animations defined.");
    }

    /// <summary>Takes a multiplier out of the animation speed again, after a delay in game seconds.</summary>
    public IEnumerable<Wait> ResetAnimationSpeed(float multiplier, float delay)
    {
        yield return Wait.Seconds(delay);
        if (AnimatorOrWarning() is { } animator)
            animator.SetFloat(AnimationsSpeed, animator.GetFloat(AnimationsSpeed) / multiplier);
    }

    protected override void OnCreate() => InitFighter();

    protected override void OnStart() => SetRandomIdle();

    protected override void OnUpdate()
    {
        if (Animator is not { } animator)
            return;
        if (Time.Now >= _nextIdleTime)
        {
            _nextIdleTime = Time.Now + Dice.Range(ShortestIdleSeconds, LongestIdleSeconds);
            SetRandomIdle();
        }
        _currentBlendValue = Scalar.Lerp(_currentBlendValue, _targetBlendValue, IdleBlendSpeed * Time.Delta);
        animator.SetFloat(IdleBlendParameter, _currentBlendValue);
    }

    private Animator? AnimatorOrWarning()
    {
        if (Animator is null)
            Log.Warning("[PlayerAnimationHandler] not found Animator");
        return Animator;
    }
}
