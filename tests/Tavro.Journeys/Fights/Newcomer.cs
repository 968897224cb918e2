using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>
/// Somebody in his first fights, who has read the keys: he throws a few punches at a time with a breath between,
/// mostly straight and at the head, now and then a hook or an uppercut, never looks at his stamina, and sees a blow
/// coming too late to do more than put his guard up now and then, as often as not on the wrong side. One who presses
/// supers also presses the key of the highest super that the display shows ready, once he has seen it light.
/// </summary>
public sealed class Newcomer : SimulatedBoxer
{
    private const int LongestCombination = 3;
    private const float ShortestGap = 0.3f;
    private const float LongestGap = 0.45f;
    private const float ShortestBreath = 0.7f;
    private const float LongestBreath = 1.5f;
    private const float HookShare = 0.15f;
    private const float UppercutShare = 0.1f;
    private const float BodyShare = 0.3f;
    private const float ReactionSeconds = 0.45f;
    private const float GuardShare = 0.3f;
    private const float GuardSeconds = 0.6f;

    private static readonly PlayerActionDirection[] Quadrants =
    [
        PlayerActionDirection.LeftTop,
        PlayerActionDirection.RightTop,
        PlayerActionDirection.LeftBottom,
        PlayerActionDirection.RightBottom,
    ];

    private static readonly (float Cost, Key Key)[] Supers =
    [
        (PlayerCombatSystem.SuperAttackCost3, Key.Digit3),
        (PlayerCombatSystem.SuperAttackCost2, Key.Digit2),
        (PlayerCombatSystem.SuperAttackCost1, Key.Digit1),
    ];

    private readonly bool _pressesSupers;
    private float _nextPunch;
    private int _punchesLeft;
    private float _seesSuperAt = float.PositiveInfinity;

    public Newcomer(Player player, FightSystemManager fight, bool pressesSupers = false)
        : base(player, fight)
    {
        _pressesSupers = pressesSupers;
        SeePunchesAfter(ReactionSeconds);
    }

    protected override void Act()
    {
        if (Watch() || _pressesSupers && PressReadySuper())
            return;
        if (Time.Now >= _nextPunch && !IsGuarding)
        {
            if (_punchesLeft == 0)
                _punchesLeft = Dice.Range(1, LongestCombination + 1);
            _nextPunch =
                Time.Now
                + (
                    --_punchesLeft > 0 ? Dice.Range(ShortestGap, LongestGap) : Dice.Range(ShortestBreath, LongestBreath)
                );
            var isLow = Dice.Value < BodyShare;
            var isLeft = Dice.Value < 0.5f;
            Aim(
                isLow
                    ? isLeft
                        ? PlayerActionDirection.LeftBottom
                        : PlayerActionDirection.RightBottom
                    : isLeft
                        ? PlayerActionDirection.LeftTop
                        : PlayerActionDirection.RightTop
            );
            var kind = Dice.Value;
            Punch(
                isLeft ? Key.MouseLeft : Key.MouseRight,
                kind < HookShare ? Key.LeftShift
                    : kind < HookShare + UppercutShare ? Key.W
                    : Key.None
            );
        }
    }

    /// <summary>Presses the key of a super that he has seen ready, and looks again a moment later if it didn't fire.</summary>
    private bool PressReadySuper()
    {
        var ready = 0;
        while (ready < Supers.Length && Self.SuperPunch.CurrentPoints < Supers[ready].Cost)
            ready++;
        if (ready == Supers.Length)
        {
            _seesSuperAt = float.PositiveInfinity;
            return false;
        }
        if (!float.IsFinite(_seesSuperAt))
            _seesSuperAt = Time.Now + ReactionSeconds;
        if (Time.Now < _seesSuperAt)
            return false;
        _seesSuperAt = Time.Now + ReactionSeconds;
        Tap(Supers[ready].Key);
        return true;
    }

    protected override void Defend(AttackActionData attack)
    {
        if (Dice.Value < GuardShare)
            Guard(Dice.Pick(Quadrants), GuardSeconds);
    }
}
