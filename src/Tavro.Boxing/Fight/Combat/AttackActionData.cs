using Tavro.Boxing.Fight.Animation;
using Tavro.Protocol.Matches;

namespace Tavro.Boxing.Fight.Combat;

/// <summary>
/// One attack's parameters. Times are in seconds, and chances in percent. All but the clip's name are kept in the
/// record that goes on the wire, so that each is mapped to its place there once.
/// </summary>
public sealed record AttackActionData
{
    /// <summary>The attack as it is sent to the defender's game, which does without its clip's name.</summary>
    public AttackRecord Record { get; init; }

    /// <summary>In the attacker's view; the defender mirrors its own copy.</summary>
    public PlayerActionDirection AttackDirection
    {
        get => (PlayerActionDirection)Record.Direction;
        init => Record = Record with { Direction = (byte)value };
    }

    public AttackType AttackType
    {
        get => (AttackType)Record.Type;
        init => Record = Record with { Type = (byte)value };
    }

    /// <summary>Multiplies the attacker's power.</summary>
    public float Modifier
    {
        get => Record.Modifier;
        init => Record = Record with { Modifier = value };
    }

    public float StaminaCost
    {
        get => Record.StaminaCost;
        init => Record = Record with { StaminaCost = value };
    }

    public float Accuracy
    {
        get => Record.Accuracy;
        init => Record = Record with { Accuracy = value };
    }

    public float Speed
    {
        get => Record.Speed;
        init => Record = Record with { Speed = value };
    }

    public float Cooldown
    {
        get => Record.Cooldown;
        init => Record = Record with { Cooldown = value };
    }

    public float StunDuration
    {
        get => Record.StunDuration;
        init => Record = Record with { StunDuration = value };
    }

    /// <summary>Whether the punch may be critical.</summary>
    public bool IsCrit
    {
        get => Record.IsCrit;
        init => Record = Record with { IsCrit = value };
    }

    /// <summary>Whether a heavy hit throws the defender into a hit reaction.</summary>
    public bool IsInterrupt
    {
        get => Record.IsInterrupt;
        init => Record = Record with { IsInterrupt = value };
    }

    public float KnockdownPoint
    {
        get => Record.KnockdownPoint;
        init => Record = Record with { KnockdownPoint = value };
    }

    public float KnockdownPointInBlock
    {
        get => Record.KnockdownPointInBlock;
        init => Record = Record with { KnockdownPointInBlock = value };
    }

    /// <summary>What each hit adds to the defender's knockdown scale.</summary>
    public float KnockdownMultiplier
    {
        get => Record.KnockdownMultiplier;
        init => Record = Record with { KnockdownMultiplier = value };
    }

    public float SuperPunchPoint
    {
        get => Record.SuperPunchPoint;
        init => Record = Record with { SuperPunchPoint = value };
    }

    public string AttackAnimName { get; init; } = "";

    public float FadeTime
    {
        get => Record.FadeTime;
        init => Record = Record with { FadeTime = value };
    }

    public float AnimationSpeed
    {
        get => Record.AnimationSpeed;
        init => Record = Record with { AnimationSpeed = value };
    }

    public bool IsSuper
    {
        get => Record.IsSuper;
        init => Record = Record with { IsSuper = value };
    }

    public PlayerAnimationsEnum SuperAttackAnimHash
    {
        get => (PlayerAnimationsEnum)Record.SuperAttackAnimHash;
        init => Record = Record with { SuperAttackAnimHash = (int)value };
    }

    public PlayerAnimationsEnum SuperHitAnimHash
    {
        get => (PlayerAnimationsEnum)Record.SuperHitAnimHash;
        init => Record = Record with { SuperHitAnimHash = (int)value };
    }

    public int SuperBaffID
    {
        get => Record.SuperBaffID;
        init => Record = Record with { SuperBaffID = value };
    }

    public float SuperAttackCooldown
    {
        get => Record.SuperAttackCooldown;
        init => Record = Record with { SuperAttackCooldown = value };
    }
}
