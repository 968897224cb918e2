/*
 * Defines the shared set of punches and super attacks as static values. The templates below hold
 * what a kind of punch costs and does; Punch adds direction, animation and cooldown to a copy,
 * after ToBody has rescaled it if it goes to the body. Super builds the special attacks from a
 * combo's timing and one buff. Static initialisers run in textual order, so a template must stand
 * above those that copy it, and Attacks must stay below them all or it would read values that are
 * not yet set.
 */
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Fight.Animation;
using Tavro.Boxing.Fight.Attacks;
using Tavro.Boxing.Fight.Combat;
using Tavro.Boxing.Fight.Skills;
using static Tavro.Boxing.Fight.Animation.PlayerAnimationsEnum;
using static Tavro.Boxing.Fight.Combat.PlayerActionDirection;

namespace Tavro.Boxing.Content.Tuning;

/// <summary>
/// The punches that every boxer shares. Straight ones are quick and cheap; hooks and uppercuts are slow enough to read,
/// and stun. Blows to the head hurt more, and blows to the body do more to bring a boxer down.
/// </summary>
public static class AttackTuning
{
    /// <summary>The share of a punch's return to the guard that must pass before the next may start.</summary>
    private const float RecoveryShare = 0.55f;

    /// <summary>
    /// Multiplies Modifier only: a jab's 0.8 becomes 0.64 on the body.
    /// </summary>
    private const float BodyDamageShare = 0.8f;

    /// <summary>Enough that a boxer who works the body can stop his man on the knockdown bar before his health.</summary>
    private const float BodyKnockdownShare = 5;
    /// <summary>
    /// Added rather than multiplied, so a slow punch gains as much as a quick one: 16 becomes 22
    /// for the jab, 6 becomes 12 for the hook.
    /// </summary>
    private const float BodyAccuracyBonus = 6;

    /// <summary>
    /// Cross copies this, so a change to a value that Cross doesn't list changes both punches, at
    /// head and body.
    /// </summary>
    private static readonly AttackActionData Jab = new()
    {
        AttackType = AttackType.Light,
        Modifier = 0.8f,
        StaminaCost = 9,
        Accuracy = 16,
        IsCrit = true,
        KnockdownPoint = 2.5f,
        KnockdownPointInBlock = 0.3f,
        KnockdownMultiplier = 0.01f,
        SuperPunchPoint = 1.3f,
    };

    /// <summary>
    /// Keeps the jab's light type, its crit flag, its 0.3 knockdown points in block and its 0.01
    /// knockdown multiplier.
    /// </summary>
    private static readonly AttackActionData Cross = Jab with
    {
        Modifier = 1.1f,
        StaminaCost = 12,
        Accuracy = 12,
        KnockdownPoint = 3.5f,
        SuperPunchPoint = 1.8f,
    };

    /// <summary>
    /// Direction, animation and cooldown are left out here because Punch sets them for each side
    /// and height.
    /// </summary>
    private static readonly AttackActionData Hook = new()
    {
        AttackType = AttackType.Heavy,
        Modifier = 2,
        StaminaCost = 20,
        Accuracy = 6,
        StunDuration = 0.45f,
        IsCrit = true,
        IsInterrupt = true,
        KnockdownPoint = 7.5f,
        KnockdownPointInBlock = 1,
        KnockdownMultiplier = 0.04f,
        SuperPunchPoint = 2.6f,
    };

    /// <summary>
    /// Still heavy and interrupting like the hook, with the same knockdown multiplier and the same
    /// single point in block. It trades accuracy, 0 against 6, for more damage and a longer stun.
    /// </summary>
    private static readonly AttackActionData Uppercut = Hook with
    {
        Modifier = 2.4f,
        StaminaCost = 25,
        Accuracy = 0,
        StunDuration = 0.6f,
        KnockdownPoint = 10,
        SuperPunchPoint = 3.1f,
    };

    /// <summary>
    /// Goes to SelectedSuperAttack_2 alone, as Concussion does to the third; ordinary punches carry
    /// no buff.
    /// </summary>
    private static readonly PoisonBuff Cut = new()
    {
        BuffName = "Cut",
        Description = "The swings open a cut that keeps bleeding.",
        Duration = 8,
        DamagePerTick = 10,
    };

    private static readonly PoisonBuff Concussion = new()
    {
        BuffName = "Concussion",
        Description = "The storm leaves his head ringing.",
        Duration = 10,
        DamagePerTick = 14,
    };

    private static readonly CritRestoreStaminaBuff SecondWind = new()
    {
        BuffName = "Second wind",
        Trigger = BuffTrigger.OnCriticalHit,
        Duration = 5,
    };

    // An uppercut has a side but no quadrant, so no guard matches it.
    public static AttackSet Attacks { get; } =
        new()
        {
            LeftJab = Punch(Jab, LeftTop, LeftJabTop, FightTimings.Jab),
            LeftJabMiddle = Punch(ToBody(Jab), LeftBottom, LeftJabBottom, FightTimings.BodyJab),
            RightCross = Punch(Cross, RightTop, RightCrossTop, FightTimings.Cross),
            RightCrossMiddle = Punch(ToBody(Cross), RightBottom, RightCrossBottom, FightTimings.BodyCross),
            LeftHook = Punch(Hook, LeftTop, LeftHookTop, FightTimings.Hook),
            LeftHookMiddle = Punch(ToBody(Hook), LeftBottom, LeftHookBottom, FightTimings.BodyHook),
            RightHook = Punch(Hook, RightTop, RightHookTop, FightTimings.Hook),
            RightHookMiddle = Punch(ToBody(Hook), RightBottom, RightHookBottom, FightTimings.BodyHook),
            LeftUppercut = Punch(Uppercut, Left, LeftUppercut, FightTimings.Uppercut),
            RightUppercut = Punch(Uppercut, Right, RightUppercut, FightTimings.Uppercut),
            SelectedSuperAttack_1 = Super(
                "Short Cross",
                Short_cross_Attack,
                Short_Cross_Hit,
                FightTimings.ShortCross,
                SecondWind
            ),
            SelectedSuperAttack_2 = Super(
                "Swing Destroyer",
                Swing_Destroyer_Attack,
                Swing_Destroyer_Hit,
                FightTimings.SwingDestroyer,
                Cut
            ),
            SelectedSuperAttack_3 = Super(
                "Hurricane",
                Hurricane_combo_Attack,
                Hurricane_combo_Hit,
                FightTimings.Hurricane,
                Concussion
            ),
        };

    /// <summary>
    /// Works on the template before Punch adds direction and timing. A hook becomes Modifier 2 *
    /// 0.8 = 1.6, KnockdownPoint 7.5 * 5 = 37.5 and Accuracy 6 + 6 = 12. KnockdownPointInBlock and
    /// KnockdownMultiplier aren't scaled, so a blocked body blow is worth no more than a blocked
    /// one to the head.
    /// </summary>
    private static AttackActionData ToBody(AttackActionData punch) =>
        punch with
        {
            Modifier = punch.Modifier * BodyDamageShare,
            KnockdownPoint = punch.KnockdownPoint * BodyKnockdownShare,
            Accuracy = punch.Accuracy + BodyAccuracyBonus,
        };

    /// <summary>
    /// The cooldown runs from the start of the punch and always outlasts its hit: with a hit at 0.3
    /// and a length of 0.8 it is 0.3 + 0.55 * 0.5 = 0.575. AttackAnimName is the enum member's own
    /// name, so renaming the member changes the string as well.
    /// </summary>
    private static AttackActionResource Punch(
        AttackActionData punch,
        PlayerActionDirection direction,
        PlayerAnimationsEnum animation,
        PunchTiming timing
    ) =>
        new(
            punch with
            {
                AttackDirection = direction,
                AttackAnimName = $"{animation}",
                AnimationSpeed = 1,
                Cooldown = float.Lerp(timing.Hit, timing.Length, RecoveryShare),
            }
        );

    /// <summary>Every blow of a super attack lands, with the boxer's plain power and these knockdown points.</summary>
    private static SpecialSkillResource Super(
        string name,
        PlayerAnimationsEnum attack,
        PlayerAnimationsEnum reaction,
        ComboTiming timing,
        Buff buff
    )
    {
        // The cooldown is counted from the combo's last hit, so timing.Hits needs at least one
        // entry or the index throws. The stun lasts for the whole combo. Modifier, StaminaCost and
        // Accuracy aren't set here and keep the defaults of AttackActionData.
        var blow = new AttackActionData
        {
            AttackDirection = RightTop,
            AttackType = AttackType.Special,
            IsSuper = true,
            AttackAnimName = $"{attack}",
            AnimationSpeed = 1,
            SuperAttackAnimHash = attack,
            SuperHitAnimHash = reaction,
            SuperAttackCooldown = float.Lerp(timing.Hits[^1], timing.Length, RecoveryShare),
            StunDuration = timing.Length,
            KnockdownPoint = 4,
            KnockdownPointInBlock = 2,
            KnockdownMultiplier = 0.01f,
        };
        return new SpecialSkillResource(new SpecialSkillData(name, new AttackActionResource(blow), [buff]));
    }
}
