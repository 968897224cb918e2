using System.Runtime.InteropServices;
using Tavro.Protocol.Frames;

namespace Tavro.Protocol.Matches;

/// <summary>A punch as it is thrown. The defender's game resolves it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct AttackRecord(
    byte Direction,
    byte Type,
    float Modifier,
    float StaminaCost,
    float Accuracy,
    float Speed,
    float Cooldown,
    float StunDuration,
    Flag IsCrit,
    Flag IsInterrupt,
    float KnockdownPoint,
    float KnockdownPointInBlock,
    float KnockdownMultiplier,
    float SuperPunchPoint,
    float FadeTime,
    float AnimationSpeed,
    Flag IsSuper,
    int SuperAttackAnimHash,
    int SuperHitAnimHash,
    int SuperBaffID,
    float SuperAttackCooldown
)
{
    /// <summary>Whether it is aimed at one of the two lower quadrants.</summary>
    public bool IsToBody => Direction is 0 or 3;

    public bool IsSound =>
        Numbers.AreSound(Modifier, StaminaCost, Accuracy, Speed, Cooldown, StunDuration, FadeTime, AnimationSpeed)
        && Numbers.AreSound(KnockdownPoint, KnockdownPointInBlock, KnockdownMultiplier)
        && Numbers.AreSound(SuperPunchPoint, SuperAttackCooldown);
}
