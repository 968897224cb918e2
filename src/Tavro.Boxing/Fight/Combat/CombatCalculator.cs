/*
 * Works out one punch as a CombatResult without changing either boxer. CalculatePunch takes the
 * base damage from the attacker's power and then one of two paths: against a guard it rolls for a
 * break and scales the damage down or up, and without one it lets the dodge or an accuracy roll
 * decide. PlayerDamageController applies the result. The direction helpers are static, as the
 * dodge, the damage controller and the computer's boxer use them too.
 */
using Tavro.Boxing.Fight.Fighters;
using static Tavro.Boxing.Fight.Combat.PlayerActionDirection;

namespace Tavro.Boxing.Fight.Combat;

/// <summary>Decides what a punch does, from the two boxers' statistics, the guard, the dodge and the dice.</summary>
public sealed class CombatCalculator : ICombatCalculator
{
    private const float BreakChanceAcross = 50;
    private const float BreakChanceBeside = 25;
    private const float BrokenGuardDamage = 1.5f;
    private const float GuardAcrossDamage = 0.5f;
    private const float GuardDamage = 0.7f;
    private const float LeastBlockedDamage = 1;

    /// <summary>Turns a quadrant into the view of the boxer opposite.</summary>
    public static PlayerActionDirection NormalizeDirection(PlayerActionDirection direction) =>
        direction.IsQuadrant ? (PlayerActionDirection)(RightBottom - direction) : direction;

    /// <summary>The dodge that gets away from a punch in the defender's view, or None if no dodge matters.</summary>
    public static PlayerActionDirection EscapeFrom(PlayerActionDirection direction) =>
        direction switch
        {
            RightTop or RightBottom or Left => Right,
            LeftBottom or LeftTop or Right => Left,
            _ => None,
        };

    public CombatResult CalculatePunch(AttackActionData attack, PlayerEntity attacker, PlayerEntity defender)
    {
        // The patterns also name the statistics, so past this point neither set can be null.
        if (attacker.PlayerCurrentStats is not { } offence || defender.PlayerCurrentStats is not { } defence)
            throw new InvalidOperationException("Both boxers need their statistics before they fight.");

        var baseDamage = offence.AttackPower * attack.Modifier;
        // The guard is looked at before the dodge, so with both up the dodge side plays no part in
        // the result.
        if (defender.PlayerBlock.CurrentBlock is not None and var block)
            return CalculateDamageBlocked(baseDamage, attack, offence, defence, block);

        return CheckIsHitWhenUnblocked(attack, defender.PlayerDodge.CurrentDodge, offence, defence, out var isDodge)
            ? CalculateDamageUnblocked(baseDamage, attack, offence)
            : new CombatResult { IsMiss = true, IsDodge = isDodge };
    }

    /// <summary>
    /// A sideways dodge settles the punch without dice: against RightTop a dodge to Right escapes,
    /// and one to Left is hit for certain. Otherwise accuracy decides, so 80 + 10 - 15 gives a 75
    /// percent chance.
    /// </summary>
    private static bool CheckIsHitWhenUnblocked(
        AttackActionData attack,
        PlayerActionDirection dodge,
        PlayerStatsData offence,
        PlayerStatsData defence,
        out bool isDodge
    )
    {
        var escape = EscapeFrom(attack.AttackDirection);
        isDodge = dodge is Left or Right && escape != None;
        return isDodge ? dodge != escape : Roll(attack.Accuracy + offence.AttackAccuracy - defence.DefenseAvoidance);
    }

    private static CombatResult CalculateDamageUnblocked(
        float baseDamage,
        AttackActionData attack,
        PlayerStatsData offence
    )
    {
        var isCritical = RollCritical(attack, offence);
        return new CombatResult
        {
            IsHit = true,
            IsCritical = isCritical,
            Damage = isCritical ? baseDamage * offence.AttackCritRate : baseDamage,
        };
    }

    private static CombatResult CalculateDamageBlocked(
        float baseDamage,
        AttackActionData attack,
        PlayerStatsData offence,
        PlayerStatsData defence,
        PlayerActionDirection block
    )
    {
        // Quadrants are numbered round a ring, so opposite ones lie two apart; adding 4 keeps the
        // remainder positive. RightTop on LeftBottom gives (2 - 0 + 4) % 4 = 2, and LeftTop on
        // RightBottom gives (1 - 3 + 4) % 4 = 2.
        var isAcross = ((int)attack.AttackDirection - (int)block + 4) % 4 == 2;
        var breakChance =
            NormalizeDirection(attack.AttackDirection) == block ? 0
            : isAcross ? BreakChanceAcross
            : BreakChanceBeside;
        // Penetration is added even to a base chance of 0, so a matching guard can still break.
        var isBroken = Roll(breakChance + offence.AttackPenetration);
        var result = new CombatResult
        {
            IsBlocked = true,
            IsHit = isBroken,
            IsBlockBreak = isBroken,
        };
        // Rolled after the break, so the result keeps its guard flags while Damage stays 0.
        if (Roll(defence.DefenseAvoidance))
            return result with { IsDodge = true };

        var share =
            isBroken ? BrokenGuardDamage
            : isAcross ? GuardAcrossDamage
            : GuardDamage;
        // Each defence takes its percentage in turn: 10 damage on an unbroken guard beside the
        // punch, with 20 protection and 10 durability, gives 10 * 0.7 * 0.8 * 0.9 = 5.04.
        var damage = baseDamage * share * (1 - defence.DefenseProtection / 100) * (1 - defence.DefenseDurability / 100);
        var isCritical = RollCritical(attack, offence);
        if (isCritical)
            damage *= offence.AttackCritRate;
        // The floor comes after the critical factor, so a punch that the defences reduce to
        // nothing still costs 1.
        return result with { IsCritical = isCritical, Damage = MathF.Max(damage, LeastBlockedDamage) };
    }

    private static bool RollCritical(AttackActionData attack, PlayerStatsData offence) =>
        attack.IsCrit && Roll(offence.AttackCritChance);

    private static bool Roll(float percent) => Dice.Value < percent / 100;
}
