using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Fight.Controls;
using Tavro.Engine.Input;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Content.Tuning;

/// <summary>The rules of a bout that hold for every boxer. Times are in game seconds.</summary>
public static class FightTuning
{
    public const float FightSeconds = MatchRules.FightSeconds;

    /// <summary>From the end of the fight to the result: long enough to see the last fall.</summary>
    public const float SecondsBeforeResult = 2.6f;

    /// <summary>Stamina per second, on top of the boxer's own.</summary>
    public const float StaminaRecovery = 1;

    public const float TiredPercent = 25;
    public const float TiredAnimationSpeed = 0.88f;
    public const float TiredCooldownFactor = 2.8f;

    /// <summary>One punch may be ordered ahead, so that a click made a little early is not lost.</summary>
    public const int QueuedAttacks = 1;

    /// <summary>Super-punch points for each hit taken, which give a losing boxer a way back.</summary>
    public const float ChargePerHitTaken = 1.3f;

    /// <summary>Outlasts a tired boxer's slowest punch by a slow frame, so a dodge is never begun too early.</summary>
    public static readonly float DodgeSeconds = FightTimings.Uppercut.Hit / TiredAnimationSpeed + 0.05f;

    public static readonly FightKeys Keys = new()
    {
        DodgeLeft = Key.A,
        DodgeRight = Key.D,
        Block = Key.Space,
        BlockSecond = Key.S,
        Power = Key.LeftShift,
        Uppercut = Key.W,
        SuperAttack_1 = Key.Digit1,
        SuperAttack_2 = Key.Digit2,
        SuperAttack_3 = Key.Digit3,
    };
}
