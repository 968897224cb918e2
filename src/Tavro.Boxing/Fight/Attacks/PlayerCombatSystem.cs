using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Defence;
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using Tavro.Boxing.Fight.Skills;

namespace Tavro.Boxing.Fight.Attacks;

/// <summary>Throws a boxer's punches one at a time, with a short queue and a penalty for repeating himself.</summary>
public partial class PlayerCombatSystem : FighterPart
{
    private readonly Queue<QueuedAttack> _attackQueue = [];
    private PlayerStunSystem? _stun;
    private PlayerMovementSystem? _movement;
    private float _cantAttackEndTime;
    private int _sameAttackCount;
    private string _lastAttackName = "";

    public required AttackSet Attacks { get; init; }
    public required float TiredCooldownMultiply { get; init; }
    public int MaxQueuedAttacks { get; init; }

    /// <summary>From this many identical attacks in a row, each costs more stamina.</summary>
    public int MaxSameAttackCount { get; init; } = 3;

    public int PenaltyStaminaMultiplier { get; init; } = 3;
    public bool IsCanNotAttack { get; init; }

    public PlayerEntity CurrentPlayer => Player;
    public PlayerEntity? OpponentPlayer => Player.Opponent;

    /// <summary>The attack in progress, or the last one. It is the very record that its resource holds.</summary>
    public AttackActionData CurrentAttackData
    {
        get => field ?? Attacks.LeftJab.AttackActionData;
        private set;
    }

    public bool IsPunchMoment { get; private set; }
    public bool IsSuperPunchMoment { get; private set; }

    /// <summary>Raised at the hit frame, whether or not the punch lands.</summary>
    public AdvancedEvent OnPunchHit { get; } = new();

    public AdvancedEvent OnStartAttack { get; } = new();
    public AdvancedEvent OnPlayWhoosh { get; } = new();
    public AdvancedEvent OnPlaySuperPunchHit { get; } = new();
    public AdvancedEvent OnEndAttack { get; } = new();
    public AdvancedEvent OnSendNetworkPunch { get; } = new();
    public AdvancedEvent OnDoSelectedSuperAttack3 { get; } = new();

    private IDamagable? Target => Player.TargetOpponent?.Get<IDamagable>();
    private bool IsOpponentDown => OpponentPlayer is { IsInKnockdown.Value: true };

    private bool CanAttack =>
        !Player.IsInKnockdown
        && !IsSuperPunchMoment
        && _stun is not { IsStunned: true }
        && _movement is not { IsDodging: true }
        && !IsCanNotAttack;

    public void Attack(AttackActionData data)
    {
        if (!CanAttack)
            return;

        if (IsOpponentDown)
            Player.AnimationHandler.SetAnimationName(PlayerAnimationsEnum.Taunt);
        else if (data.IsSuper || !IsPunchMoment)
            PerformAttack(data);
        else if (_attackQueue.Count < MaxQueuedAttacks)
            _attackQueue.Enqueue(new QueuedAttack(data));
    }

    public void PerformAttack(AttackActionData data)
    {
        if (Player.IsInKnockdown)
            return;

        IsPunchMoment = true;
        Player.SetState(isPunching: true);
        CurrentAttackData = data;
        if (data.IsSuper)
        {
            IsSuperPunchMoment = true;
            Player.AnimationHandler.SetAnimationHash((int)data.SuperAttackAnimHash, data.AnimationSpeed);
            _cantAttackEndTime = Time.Now + data.SuperAttackCooldown;
        }
        else
        {
            Player.AnimationHandler.SetAnimationName(data.AttackAnimName, data.AnimationSpeed);
            _cantAttackEndTime = Time.Now + data.Cooldown * (Player.Stamina.IsTired ? TiredCooldownMultiply : 1);
        }

        _sameAttackCount = data.AttackAnimName == _lastAttackName ? _sameAttackCount + 1 : 1;
        _lastAttackName = data.AttackAnimName;
        SendAttackDataToOpponent(data);
        OnStartAttack.Call();
    }

    /// <summary>
    /// On the copy of another player's boxer: he has begun this attack, whose clip arrives by itself. While it runs, a
    /// light hit must no more break it off here than it does in his own game.
    /// </summary>
    public void MirrorAttack(AttackActionData data)
    {
        (IsPunchMoment, CurrentAttackData) = (true, data);
        _cantAttackEndTime = Time.Now + (data.IsSuper ? data.SuperAttackCooldown : data.Cooldown);
        OnStartAttack.Call();
    }

    public void SendAttackDataToOpponent(AttackActionData data)
    {
        if (FightSystemManager.IsOnline)
            OnSendNetworkPunch.Call();
        Target?.ReceivePunch(data);
    }

    /// <summary>The hit frame: the punch is paid for, and the opponent resolves it.</summary>
    public void TryCallTakeDamageOnOpponent()
    {
        OnPunchHit.Call();
        if (OpponentPlayer is null)
            return;

        var penalty = _sameAttackCount >= MaxSameAttackCount ? PenaltyStaminaMultiplier : 1;
        Player.Stamina.Change(-CurrentAttackData.StaminaCost * penalty);
        Player.SuperPunch.Change(CurrentAttackData.SuperPunchPoint);
        Target?.GetHitFromLastPunch();
    }

    protected override void OnCreate()
    {
        _stun = FindPart<PlayerStunSystem>();
        _movement = FindPart<PlayerMovementSystem>();
    }

    protected override void OnUpdate()
    {
        if (!IsPunchMoment || Time.Now <= _cantAttackEndTime)
            return;

        IsPunchMoment = IsSuperPunchMoment = false;
        Player.SetState();
        OnEndAttack.Call();
        if (_attackQueue.TryDequeue(out var next))
            PerformAttack(next.Data);
    }

    private bool TrySuperAttack(SpecialSkillResource skill, float cost)
    {
        if (Player.SuperPunch.CurrentPoints < cost || IsOpponentDown || !CanAttack)
            return false;

        Player.SuperPunch.Change(-cost);
        Attack(skill.SpecialSkillData.AttackActionResource);
        FindPart<SpecialSkillExecutor>()?.UseSkill(skill);
        return true;
    }

    private void Attack(AttackActionResource attack) => Attack(attack.AttackActionData);
}
