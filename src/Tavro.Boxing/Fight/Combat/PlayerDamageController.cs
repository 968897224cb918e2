/*
 * Takes a punch in two steps: ReceivePunch stores it in this boxer's view, and GetHitFromLastPunch
 * later resolves it through CombatCalculator. The result is announced first, with its sound, and
 * then handled according to whether the boxer is dodging, guarding or open, which changes health,
 * charge and knockdown rate. On a network opponent the second step does nothing, and
 * NetworkGetHitFromLastPunch brings the received result instead. Super punches bypass the
 * calculator and have a handler of their own.
 */
using Tavro.Boxing.Fight.Fighters;
using Tavro.Boxing.Fight.Flow;
using static Tavro.Boxing.Fight.Combat.PlayerActionDirection;

namespace Tavro.Boxing.Fight.Combat;

/// <summary>Takes the punches thrown at a boxer: resolves them, applies them, and tells the rest of him.</summary>
public sealed class PlayerDamageController : FighterPart, IDamagable
{
    private readonly CombatCalculator _combatCalculator = new CombatCalculator();
    /// <summary>
    /// Cleared by ReceivePunch and set when the punch is resolved, so that one announcement yields
    /// at most one ordinary hit online.
    /// </summary>
    private bool _isLastAttackResolved;

    /// <summary>Set on the copy of another player's boxer, which only replays what that player's game resolved.</summary>
    public bool IsNetworkOpponent { get; init; }

    /// <summary>The charge gained from each hit taken.</summary>
    public required float SuperPunchIncreasePoint { get; init; }

    /// <summary>The punch last announced, in this boxer's view.</summary>
    public AttackActionData? LastAttackData { get; private set; }

    /// <summary>
    /// Null until a first result is announced.
    /// </summary>
    public CombatResult? LastPunchResult { get; private set; }

    public AdvancedEvent GetLightPunchEvent { get; } = new();
    public AdvancedEvent GetHeavyPunchEvent { get; } = new();
    /// <summary>
    /// Called between Announce and Handle, when LastPunchResult is already set but Handle has not
    /// yet touched the guard, the dodge or the health.
    /// </summary>
    public AdvancedEvent SendHitReactionPacketEvent { get; } = new();
    public AdvancedEvent OnCalculatePunchEvent { get; } = new();
    public AdvancedEvent ReceiveSuperPunchEvent { get; } = new();
    public AdvancedEvent GetSuperPunchEvent { get; } = new();
    /// <summary>
    /// Called for a successful dodge as well as for a plain miss.
    /// </summary>
    public AdvancedEvent GetMissEvent { get; } = new();
    public AdvancedEvent GetBlockedDamageEvent { get; } = new();
    public AdvancedEvent GetBlockBreakEvent { get; } = new();
    public AdvancedEvent GetDodgedEvent { get; } = new();
    public AdvancedEvent PlayLighPunchAudioEvent { get; } = new();
    public AdvancedEvent PlayHeavyPunchAudioEvent { get; } = new();
    public AdvancedEvent PlaySuperPunchAudioEvent { get; } = new();
    public AdvancedEvent PlayBlockedPunchAudioEvent { get; } = new();
    public AdvancedEvent PlayBlockBreakPunchAudioEvent { get; } = new();
    public AdvancedEvent PlayDodgedPunchAudioEvent { get; } = new();

    private PlayerEntity? Attacker => Player.Opponent;
    /// <summary>
    /// Includes the check for an opponent, which is what lets GetHitFromLastPunch use Attacker!
    /// afterwards.
    /// </summary>
    private bool CanBeHit => !Player.IsInKnockdown && !Player.IsInvulnerable && Attacker is not null;
    private bool IsDodging => Player.PlayerDodge.CurrentDodge != None;
    private bool IsGuarding => Player.PlayerBlock.CurrentBlock != None;

    public void ReceivePunch(AttackActionData attack)
    {
        // The copy made by "with" leaves the attacker's data as it was. Quadrants swap sides, so
        // LeftTop (1) becomes 3 - 1 = 2, RightTop, while Left and Right stay as they are.
        LastAttackData = attack with { AttackDirection = CombatCalculator.NormalizeDirection(attack.AttackDirection) };
        _isLastAttackResolved = false;
        if (!attack.IsSuper)
            return;
        // A super punch stuns as soon as it is announced, whereas a heavy one stuns only once it
        // lands.
        ApplyStun(attack.StunDuration);
        ReceiveSuperPunchEvent.Call();
    }

    public void GetHitFromLastPunch()
    {
        // A network opponent stops here, because rolling the dice on this side too could give a
        // different outcome from the one received.
        if (!CanBeHit || IsNetworkOpponent || LastAttackData is not { } attack)
            return;

        if (attack.IsSuper)
        {
            HandleSuperPunch(attack);
            PlayLastPunchHitAudio();
            return;
        }

        // Online a clip may arrive whose punch was lost on the way, and the punch before it must not land twice.
        if (FightSystemManager.IsOnline && _isLastAttackResolved)
            return;
        // Set offline too, though only the online check above reads it.
        _isLastAttackResolved = true;

        var result = _combatCalculator.CalculatePunch(attack, Attacker!, Player);
        // The order matters: the result must be stored before the packet event is called, and the
        // sound must be chosen before Handle clears a dodge or a broken guard.
        Announce(result);
        SendHitReactionPacketEvent.Call();
        Handle(attack, result);
    }

    /// <summary>Replays the outcome that the other player's game found for the last punch.</summary>
    public void NetworkGetHitFromLastPunch(CombatResult receivedCombatResult)
    {
        if (!CanBeHit || LastAttackData is not { } attack)
            return;

        // Plays the sound as well, so the super punch below needs no separate call for it.
        Announce(receivedCombatResult);
        if (attack.IsSuper)
            HandleSuperPunch(attack);
        else
            Handle(attack, receivedCombatResult);
    }

    public void PlayLastPunchHitAudio()
    {
        // The last pattern fails on a null result as well as on a miss, so neither makes a sound.
        if (Attacker is null || LastAttackData is not { } attack || LastPunchResult is not { IsMiss: false })
            return;

        // Chosen from the boxer's present state, with a super punch outranking a dodge and a dodge
        // outranking a guard.
        var sound =
            attack.IsSuper ? PlaySuperPunchAudioEvent
            : IsDodging ? PlayDodgedPunchAudioEvent
            : IsGuarding ? PlayBlockedPunchAudioEvent
            : SoundOf(attack);
        sound.Call();
    }

    /// <summary>
    /// A boxer without a stun part is only logged, and the punch goes on being handled.
    /// </summary>
    public void ApplyStun(float duration)
    {
        if (FindPart<PlayerStunSystem>() is { } stun)
            stun.Stun(duration);
        else
            Log.Warning("PlayerStun component not found on playerEntity!");
    }

    /// <summary>
    /// Special counts as not heavy, so it takes the light landing event and sound and brings no
    /// stun in the handlers.
    /// </summary>
    private static bool IsHeavy(AttackActionData attack) => attack.AttackType == AttackType.Heavy;

    private AdvancedEvent SoundOf(AttackActionData attack) =>
        IsHeavy(attack) ? PlayHeavyPunchAudioEvent : PlayLighPunchAudioEvent;

    private AdvancedEvent LandingOf(AttackActionData attack) =>
        IsHeavy(attack) ? GetHeavyPunchEvent : GetLightPunchEvent;

    private void Announce(CombatResult result)
    {
        // Stored before the event and the sound, since PlayLastPunchHitAudio reads it.
        LastPunchResult = result;
        OnCalculatePunchEvent.Call();
        PlayLastPunchHitAudio();
    }

    /// <summary>
    /// The branch follows the dodge and guard held here at this moment, not the flags in the
    /// result, and this goes for a replayed result too.
    /// </summary>
    private void Handle(AttackActionData attack, CombatResult result)
    {
        if (IsDodging)
            HandleDodge(attack, result);
        else if (IsGuarding)
            HandleBlock(attack, result);
        else
            HandleOpen(attack, result);
    }

    private void HandleDodge(AttackActionData attack, CombatResult result)
    {
        // Must come before the dodge is cleared below, because PlayerDodge.Hit compares the punch
        // with it.
        Player.PlayerDodge.Hit(attack);
        (result.IsDodge ? GetDodgedEvent : LandingOf(attack)).Call();
        (result.IsDodge ? GetMissEvent : SoundOf(attack)).Call();
        // One punch uses up the dodge, whether or not it got the boxer away.
        Player.PlayerDodge.CurrentDodge = None;
        if (!result.IsDodge)
            ApplyDamage(attack, result);
    }

    private void HandleBlock(AttackActionData attack, CombatResult result)
    {
        // Must come before a break drops the guard, because PlayerBlock.Hit compares the punch
        // with it.
        Player.PlayerBlock.Hit(attack);
        if (result.IsMiss)
        {
            GetMissEvent.Call();
            return;
        }

        if (result.IsBlockBreak)
        {
            // Dropping the guard before ApplyDamage makes IsGuarding false there, so a breaking
            // punch costs KnockdownPoint and not KnockdownPointInBlock.
            Player.PlayerBlock.CurrentBlock = None;
            GetBlockBreakEvent.Call();
            PlayBlockBreakPunchAudioEvent.Call();
            // Behind a guard, a heavy punch stuns only by breaking it.
            if (IsHeavy(attack))
                ApplyStun(attack.StunDuration);
        }
        else
        {
            GetBlockedDamageEvent.Call();
        }
        ApplyDamage(attack, result);
    }

    private void HandleOpen(AttackActionData attack, CombatResult result)
    {
        if (result.IsMiss)
        {
            GetMissEvent.Call();
            return;
        }

        if (IsHeavy(attack))
            ApplyStun(attack.StunDuration);
        LandingOf(attack).Call();
        ApplyDamage(attack, result);
    }

    private void HandleSuperPunch(AttackActionData attack)
    {
        // A boxer already at 0 health takes nothing more, and the event is not called either.
        if (Player.Health.CurrentHealth <= 0 || Attacker?.PlayerCurrentStats is not { } offence)
            return;
        // Takes the attacker's whole power: Modifier, guard and protection have no part in it.
        Player.Health.Change(-offence.AttackPower);
        TakeKnockdownPoints(attack);
        GetSuperPunchEvent.Call();
    }

    private void ApplyDamage(AttackActionData attack, CombatResult result)
    {
        // Spares the boxer the knockdown points and withholds the charge too, not just the loss of
        // health.
        if (Player.IsNoDamageble)
            return;
        Player.Health.Change(-result.Damage);
        // The boxer who is hit gains the charge, not the one who punches.
        Player.SuperPunch.Change(SuperPunchIncreasePoint);
        TakeKnockdownPoints(attack);
    }

    /// <summary>
    /// Lowers the knockdown rate by the punch's points times the scale, so 10 points at a scale of
    /// 1.2 take 12. Without both boxers' statistics it does nothing.
    /// </summary>
    private void TakeKnockdownPoints(AttackActionData attack)
    {
        if (Player.PlayerCurrentStats is not { } defence || Attacker?.PlayerCurrentStats is not { } offence)
            return;
        var points = IsGuarding ? attack.KnockdownPointInBlock : attack.KnockdownPoint;
        Player.KnockdownRate.Change(-points * defence.KnockdownScale);
        // Raised after use, so a punch counts at the scale that earlier ones left, and its own
        // increase is felt from the next.
        defence.KnockdownScale += attack.KnockdownMultiplier * (1 - offence.DefenseDurability / 100);
    }
}
