using Tavro.Boxing.Fight.Animation;

namespace Tavro.Boxing.Fight.Combat;

/// <summary>One attack's parameters. Times are in seconds, and chances in percent.</summary>
public sealed record AttackActionData
{
    /// <summary>In the attacker's view; the defender mirrors its own copy.</summary>
    public PlayerActionDirection AttackDirection { get; init; }

    public AttackType AttackType { get; init; }

    /// <summary>Multiplies the attacker's power.</summary>
    public float Modifier { get; init; }

    public float StaminaCost { get; init; }
    public float Accuracy { get; init; }
    public float Speed { get; init; }
    public float Cooldown { get; init; }
    public float StunDuration { get; init; }

    /// <summary>Whether the punch may be critical.</summary>
    public bool IsCrit { get; init; }

    /// <summary>Whether a heavy hit throws the defender into a hit reaction.</summary>
    public bool IsInterrupt { get; init; }

    public float KnockdownPoint { get; init; }
    public float KnockdownPointInBlock { get; init; }

    /// <summary>What each hit adds to the defender's knockdown scale.</summary>
    public float KnockdownMultiplier { get; init; }

    public float SuperPunchPoint { get; init; }
    public string AttackAnimName { get; init; } = "";
    public float FadeTime { get; init; }
    public float AnimationSpeed { get; init; }
    public bool IsSuper { get; init; }
    public PlayerAnimationsEnum SuperAttackAnimHash { get; init; }
    public PlayerAnimationsEnum SuperHitAnimHash { get; init; }
    public int SuperBaffID { get; init; }
    public float SuperAttackCooldown { get; init; }
}
