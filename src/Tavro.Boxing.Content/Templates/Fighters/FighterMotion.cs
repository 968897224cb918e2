/*
 * Fills in the timings and state names for the two animation components that FighterRecipe puts on
 * a fighter's "Logic" node. The names have to match states of the machine that the body's Animator
 * plays, so they come from shared constants and not from literals.
 */
using Tavro.Boxing.Content.Boxers.Faces;
using Tavro.Boxing.Content.Clips;
using Tavro.Boxing.Fight.Animation;

namespace Tavro.Boxing.Content.Templates.Fighters;

/// <summary>Tells a fighter's animation components which states the state machine has.</summary>
internal static class FighterMotion
{
    public static PlayerAnimationHandler Handler() =>
        new()
        {
            FadeTransitionDuration = FightTimings.FadeSeconds,
            EntranceWalkAnimationNames = FighterStates.EntranceWalks,
        };

    /// <summary>
    /// The knockdown suffixes pair a hand, L or R, with a height, U for the head and D for the
    /// body; uppercuts share one state. The fall's state is named after its enum member, so
    /// renaming that member changes the name looked up here.
    /// </summary>
    public static PlayerAnimationController Controller() =>
        new()
        {
            PassiveDodgeAngleLightPunch = -7,
            PassiveDodgeAngleHeavyPunch = -10,
            PassiveDodgeDurationIn = 0.08f,
            PassiveDodgeDurationOut = 0.3f,
            KnockdownFallAnimationName = nameof(PlayerAnimationsEnum.Knockdown_Fall),
            Knockdown_Hook_LU = FighterStates.KnockoutByLeftHook,
            Knockdown_Hook_LD = FighterStates.KnockoutByLeftBodyHook,
            Knockdown_Hook_RU = FighterStates.KnockoutByRightHook,
            Knockdown_Hook_RD = FighterStates.KnockoutByRightBodyHook,
            Knockdown_Uppercut = FighterStates.KnockoutByUppercut,
            StartAnimationNames = FighterStates.Starts,
            WinAnimationNames = FighterStates.Wins,
            LoseAnimationNames = FighterStates.Losses,
            IdleFaceAnimationNames = [FaceLayer.Idle],
            AngryFaceAnimationNames = [FaceLayer.Angry],
            HappyFaceAnimationNames = [FaceLayer.Happy],
            HurtFaceAnimationNames = [FaceLayer.Hurt],
            ScaredFaceAnimationNames = [FaceLayer.Scared],
        };
}
