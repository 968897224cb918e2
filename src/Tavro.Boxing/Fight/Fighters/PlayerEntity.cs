using Tavro.Boxing.Core;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Audio;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Online;

namespace Tavro.Boxing.Fight.Fighters;

/// <summary>A boxer in the ring: the root of his tree, through which his parts find each other.</summary>
public sealed partial class PlayerEntity : FightComponent
{
    private const float GetUpSeconds = 1.5f;

    private bool _isFalling;

    /// <summary>Raised as he goes down, before <see cref="IsInKnockdown"/> is set and the knockdown is counted.</summary>
    public AdvancedEvent KnockdownEvent { get; } = new();

    public AdvancedEvent ReviveEvent { get; } = new();
    public AdvancedEvent OnStartAnimation { get; } = new();
    public AdvancedEvent OnWinAnimation { get; } = new();
    public AdvancedEvent OnLoseAnimation { get; } = new();

    public required PlayerAnimationHandler AnimationHandler { get; init; }
    public required PlayerAudioHandler AudioHandler { get; init; }
    public required PlayerStatesHandler StatesHandler { get; init; }
    public required PlayerCombatSystem CombatSystem { get; init; }
    public required Health Health { get; init; }
    public required Stamina Stamina { get; init; }
    public required KnockdownRate KnockdownRate { get; init; }
    public required SuperPunch SuperPunch { get; init; }
    public required PlayerDodge PlayerDodge { get; init; }
    public required PlayerBlock PlayerBlock { get; init; }
    public required PlayerDamageController DamageController { get; init; }
    public required PlayerKnockdownCounter KnockdownCounter { get; init; }

    /// <summary>The other fighter's root.</summary>
    public SceneObject? TargetOpponent
    {
        get => field.OrNull();
        set;
    }

    public PlayerEntity? Opponent => TargetOpponent?.Get<PlayerEntity>();

    public bool IsPunching { get; private set; }
    public bool IsBlocking { get; private set; }
    public bool IsMoving { get; private set; }
    public bool IsControlledByPlayer { get; init; } = true;
    public bool IsBotControlled { get; init; }

    /// <summary>Whether he only acts out a fight that others are having.</summary>
    public bool IsTrainingDummy { get; set; }

    public FightMode FightMode { get; set; }

    /// <summary>Only in a street fight, where both games dress each boxer in the colour of his corner.</summary>
    public Corner? Corner { get; set; }
    public Reactive<bool> IsInKnockdown { get; } = new(false);

    /// <summary>When set, no punch is resolved against him.</summary>
    public bool IsInvulnerable { get; set; }

    /// <summary>When set, ordinary punches change none of his bars.</summary>
    public bool IsNoDamageble { get; set; }

    /// <summary>Whether he is the copy of another player's boxer, whose bars that player's game keeps.</summary>
    public bool IsRemote => FightSystemManager.IsOnline && Object.Get<NetworkGameObject>() is { IsMine: false };

    /// <summary>Sets all three state flags; those not named are cleared.</summary>
    public void SetState(bool isPunching = false, bool isBlocking = false, bool isMoving = false) =>
        (IsPunching, IsBlocking, IsMoving) = (isPunching, isBlocking, isMoving);

    public void Knockdown()
    {
        PlayerDodge.CurrentDodge = PlayerActionDirection.None;
        PlayerBlock.CurrentBlock = PlayerActionDirection.None;
    }

    /// <summary>Starts getting up.</summary>
    public void Revive() => StartRoutine(GetUp());

    public void RegenerateStamina()
    {
        if (PlayerCurrentStats is not { } stats)
            return;
        var rate = stats.StaminaRegenerationRate + (IsBlocking ? stats.DefenseStaminaRegRate : 0);
        Stamina.CurrentStamina = Math.Clamp(Stamina.CurrentStamina + rate * Time.Delta, 0, stats.MaxStamina);
        Health.CurrentHealth = Math.Clamp(Health.CurrentHealth, 0, stats.MaxHealth);
    }

    /// <summary>Goes down once, although emptying the knockdown bar empties the health on the way.</summary>
    internal void GoDown()
    {
        if (_isFalling)
            return;
        _isFalling = true;
        try
        {
            KnockdownEvent.Call();
        }
        finally
        {
            _isFalling = false;
        }
        IsInKnockdown.Value = true;
        KnockdownCounter.Count++;
    }

    /// <summary>Online, the server says when he is up again.</summary>
    internal void StandUpIfOffline()
    {
        if (!FightSystemManager.IsOnline)
            IsInKnockdown.Value = false;
    }

    protected override void OnStart()
    {
        NetworkSkin?.SkinChangeEvent += UpdateSelectedBody;
        Listen(KnockdownEvent, Knockdown);
    }

    protected override void OnUpdate() => RegenerateStamina();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        NetworkSkin?.SkinChangeEvent -= UpdateSelectedBody;
    }

    private IEnumerable<Wait> GetUp()
    {
        AnimationHandler.SetAnimationName(PlayerAnimationsEnum.Knockdown_GetUp);
        yield return Wait.Seconds(GetUpSeconds);
        ReviveEvent.Call();
        Health.Revive();
        Stamina.Revive();
        KnockdownRate.Revive();
    }
}
