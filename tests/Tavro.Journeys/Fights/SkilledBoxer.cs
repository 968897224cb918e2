/*
 * Decides when a simulated boxer punches and how he answers a punch. Act attacks once the time in
 * _nextPunch has come, and pushes that time on while he punches, moves or guards or the opponent
 * is down. Defend replies with a guard or a sidestep, and so holds back his next attack through
 * those same checks.
 */
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>Guards or dodges what he sees coming, though not always rightly, varies his punches, and minds his stamina.</summary>
public sealed class SkilledBoxer : SimulatedBoxer
{
    private const float ReactionSeconds = 0.25f;
    private const float MisreadShare = 0.25f;
    private const float GuardShare = 0.6f;
    private const float GuardSeconds = 0.38f;
    private const float StaminaKeptShare = 0.33f;

    /// <summary>
    /// Punches are thrown in this order and then from the top again. An entry's Aim is set right
    /// after the punch before it, so reordering entries also changes which aim follows which punch.
    /// </summary>
    private static readonly (Key Button, Key Modifier, PlayerActionDirection Aim)[] Repertoire =
    [
        (Key.MouseLeft, Key.None, PlayerActionDirection.LeftTop),
        (Key.MouseRight, Key.None, PlayerActionDirection.RightTop),
        (Key.MouseLeft, Key.LeftShift, PlayerActionDirection.LeftTop),
        (Key.MouseRight, Key.None, PlayerActionDirection.RightBottom),
        (Key.MouseLeft, Key.None, PlayerActionDirection.LeftBottom),
        (Key.MouseRight, Key.W, PlayerActionDirection.RightTop),
        (Key.MouseLeft, Key.None, PlayerActionDirection.LeftTop),
        (Key.MouseRight, Key.LeftShift, PlayerActionDirection.RightBottom),
    ];

    private float _nextPunch;
    private int _punches;

    public SkilledBoxer(Player player, FightSystemManager fight)
        : base(player, fight) => SeePunchesAfter(ReactionSeconds);

    protected override void Act()
    {
        if (Watch())
            return;
        if (Self.IsPunching || Self.IsMoving || IsGuarding || Opponent.IsInKnockdown)
        {
            _nextPunch = Time.Now + Dice.Range(0.05f, 0.25f);
        }
        else if (Time.Now >= _nextPunch)
        {
            Attack();
        }
    }

    protected override void Defend(AttackActionData attack)
    {
        var incoming = attack.AttackDirection;
        var isMisread = Dice.Value < MisreadShare;
        var seen = CombatCalculator.NormalizeDirection(incoming);

        // A guard can't go up in the middle of his own punch, and only a heavy blow is worth cutting that short for.
        if (Self.IsPunching && attack.AttackType == AttackType.Light)
            return;
        // A heavy blow seen during his own punch fails this test and falls through to the
        // sidestep, as does a direction that is no quadrant.
        if (incoming.IsQuadrant && !Self.IsPunching && Dice.Value < GuardShare)
        {
            Guard(isMisread ? seen : incoming, GuardSeconds);
        }
        else
        {
            // Reads as (escape is Left) != isMisread: an escape to the left gives A, or D when
            // misread.
            Tap(CombatCalculator.EscapeFrom(seen) == PlayerActionDirection.Left != isMisread ? Key.A : Key.D);
        }
    }

    private void Attack()
    {
        // Set even if nothing is thrown below, so a tired boxer checks his stamina again 0.25
        // seconds later. With a maximum of 100 he holds at 30 and punches at 40.
        _nextPunch = Time.Now + ReactionSeconds;
        if (Self.SuperPunch.CurrentPoints >= PlayerCombatSystem.SuperAttackCost2)
        {
            Tap(Key.Digit2);
        }
        else if (Self.Stamina.CurrentStamina > Self.Stamina.MaxStamina * StaminaKeptShare)
        {
            // The first call throws entry 0 and then aims for entry 1; the eighth throws entry 7
            // and aims for entry 0.
            var (button, modifier, _) = Repertoire[_punches++ % Repertoire.Length];
            Punch(button, modifier);
            Aim(Repertoire[_punches % Repertoire.Length].Aim);
        }
    }
}
