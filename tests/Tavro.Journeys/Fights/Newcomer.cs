using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Flow;
using Tavro.Engine.Input;
using Tavro.Journeys.Support.Players;

namespace Tavro.Journeys.Fights;

/// <summary>
/// Somebody in his first fights, who has read the keys: he throws a few punches at a time with a breath between,
/// mostly straight and at the head, now and then a hook or an uppercut, never looks at his stamina, and sees a blow
/// coming too late to do more than put his guard up now and then, as often as not on the wrong side.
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

    private float _nextPunch;
    private int _punchesLeft;

    public Newcomer(Player player, FightSystemManager fight)
        : base(player, fight) => SeePunchesAfter(ReactionSeconds);

    protected override void Act()
    {
        if (Watch())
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

    protected override void Defend(AttackActionData attack)
    {
        if (Dice.Value < GuardShare)
            Guard(Dice.Pick(Quadrants), GuardSeconds);
    }
}
